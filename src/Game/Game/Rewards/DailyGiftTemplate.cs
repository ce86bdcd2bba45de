using Platform.Physics;

namespace Gameplay;

/// The gift box block's usable side: while today's daily reward waits, using the box opens the daily rewards.
public static class DailyGiftTemplate
{
    public const string PATH = "Blocks/Objects/Daily gift";

    public static void Register() => Resources.RegisterTemplate(PATH, () => Templates.Build(() =>
    {
        var gift = new GameObject("Daily gift");
        // The block is the box's body; the collider over it is what the player aims at.
        var collider = gift.AddComponent<BoxCollider>();
        collider.Size = new Vector3(1f, 1f, 1f);
        collider.Center = new Vector3(0f, 0.5f, 0f);
        gift.AddComponent<DailyRewardInteractiveObject>();
        UsableIndicatorContent.Attach(gift, 1.6f);
        return gift;
    }));
}
