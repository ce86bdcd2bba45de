using Platform.Animation;

namespace Tessaly;

/// An object spawner whose object plays a short scene with the player; the cut-scene action reads its controller and length.
public class CutsceneVoxelEvents : TemplateSpawnerVoxelEvents
{
    public RuntimeAnimatorController? cutsceneAnimatorController;
    public float duration = 3f;
}
