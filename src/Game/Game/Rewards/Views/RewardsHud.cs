using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The HUD's daily rewards button; the screen closes at once when nothing is due today.
public static class RewardsHud
{
    public const string MODULE = "DailyRewards";

    /// Left of the menu button, past the gem counter, above the minimap.
    public static GameObject Button()
    {
        var rt = PlayHud.Rect("DailyRewards", null, new Vector2(1, 1), new Vector2(-210, -52), new Vector2(100, 56));
        var button = ViewKit.Button("Button", rt, Vector2.Zero, Vector2.One, "Daily", RewardViews.Accent);
        button.GetComponentInChildren<Text>()!.FontSize = 26;
        rt.GameObject.AddComponent<DailyRewardsButtonModule>().button = button;
        return rt.GameObject;
    }
}
