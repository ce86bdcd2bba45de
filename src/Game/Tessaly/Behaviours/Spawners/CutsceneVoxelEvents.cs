using Platform.Animation;

namespace Tessaly;

/// An object spawner whose object plays a short scene with the player; the cut-scene action reads its controller and length.
public class CutsceneVoxelEvents : TemplateSpawnerVoxelEvents
{
    public RuntimeAnimatorController? cutsceneAnimatorController;
    public float duration = 3f;

    /// The object turns with the block, as the scene's container does, so it shows the way the scene goes.
    public override void Spawn(VoxelInfo info)
    {
        var before = templateInstance;
        base.Spawn(info);
        if (templateInstance != null && !ReferenceEquals(before, templateInstance))
            templateInstance.Transform.Rotate(Vector3.UnitY, info.GetVoxelFinalRotationInDegrees());
    }
}
