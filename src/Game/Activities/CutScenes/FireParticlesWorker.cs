using Platform.Rendering;

namespace Gameplay;

/// Lets its particles loose when its animation starts; the effect goes with the act.
public class FireParticlesWorker : CutSceneWorker
{
    public ParticleEmitter? particles;

    public override void DoJob(WorkerParameter? parameter)
    {
        Log.Info("FireParticlesWorker doing its job.");
        particles?.GameObject.SetActive(true);
        base.DoJob(parameter);
    }

    public override void CleanUp() => Destroy(GameObject);
}
