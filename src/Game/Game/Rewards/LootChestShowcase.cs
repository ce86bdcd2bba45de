using Platform.Animation;
using Platform.Rendering;

namespace Gameplay;

/// Puts a shown loot chest in front of the camera and opens its lid a moment later.
public class LootChestShowcase : Behaviour
{
    public const float Distance = 2.2f;
    public const float OpenAfter = 0.4f;

    protected override void Start()
    {
        var camera = Camera.Main;
        if (camera != null)
        {
            var view = camera.Transform;
            Transform.Position = view.Position + view.Forward * Distance - view.Up * 0.4f;
            Transform.Rotation = Quaternion.LookRotation(-view.Forward with { Y = 0 }, Vector3.UnitY);
        }
        Invoke(() => GetComponent<Animator>()?.SetTrigger(ChestAnimator.Open), OpenAfter, true);
    }
}
