using Platform.Animation;
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// The openable treasure chest that stands on a chest block: a hinged lid over the block, usable until it was opened.
public static class WorldChestTemplate
{
    public const string LidPath = "body/lid";
    public const float LidOpenDegrees = -100f;

    public static void Register() => Resources.RegisterTemplate(ChestVoxelEvents.OpenableChestPath, Build);

    private static GameObject Build() => Templates.Build(() =>
    {
        var model = Resources.Load<ModelAsset>("Models/chest");
        var chest = model == null ? new GameObject("Treasure chest") : EngineObject.Instantiate(model.Template);
        chest.Name = "Treasure chest";
        // The model stands over the block the terrain placed, so the block is the chest's body.
        chest.Transform.LocalScale = new Vector3(1.02f, 1.02f, 1.02f);
        var collider = chest.AddComponent<BoxCollider>();
        collider.Size = new Vector3(1f, 1f, 1f);
        collider.Center = new Vector3(0f, 0.5f, 0f);
        chest.AddComponent<ChestInteractiveObject>().animator = ChestAnimator.Attach(chest, LidPath, AnimatedProperty.RotationX, 0f, LidOpenDegrees);
        return chest;
    });
}
