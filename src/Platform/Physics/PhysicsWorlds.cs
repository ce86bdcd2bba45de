using Platform.Core;

namespace Platform.Physics;

/// <summary>The running host's physics scenes, stepped on the fixed step.</summary>
internal sealed class PhysicsWorlds : IDisposable
{
    private readonly List<PhysicsScene> scenes = new();
    private readonly IDisposable system;

    public PhysicsWorlds()
    {
        Default = new PhysicsScene(this);
        system = EngineLoop.Add(FramePhase.FixedStep, Step);
        SceneManager.SceneUnloaded += PhysicsScene.SceneUnloaded;
        SceneManager.RootMoved += PhysicsScene.Follow;
        Platform.Rendering.CameraMotor.ObstacleDistance = ObstacleDistance;
    }

    // The camera rig's question: the first obstacle between its anchor and its camera.
    private static float? ObstacleDistance(Vector3 origin, float radius, Vector3 direction, float length, int mask)
    {
        var hit = radius > 0f
            ? Physics.SphereCast(origin, radius, direction, out var met, length, mask, QueryTriggerInteraction.Ignore)
            : Physics.Raycast(origin, direction, out met, length, mask, QueryTriggerInteraction.Ignore);
        return hit ? met.Distance : null;
    }

    public PhysicsScene Default { get; }

    /// <summary>True while any scene has a physics scene of its own, so objects may have to change worlds.</summary>
    public bool HasLocals => scenes.Count > 0;

    public void Add(PhysicsScene scene) => scenes.Add(scene);

    public void Remove(PhysicsScene scene) => scenes.Remove(scene);

    private void Step()
    {
        if (!Physics.AutoSimulation)
        {
            return;
        }

        Default.Simulate(Time.FixedDeltaTime);
        for (var i = 0; i < scenes.Count; i++)
        {
            if (scenes[i].AutoSimulate)
            {
                scenes[i].Simulate(Time.FixedDeltaTime);
            }
        }
    }

    public void Dispose()
    {
        system.Dispose();
        SceneManager.SceneUnloaded -= PhysicsScene.SceneUnloaded;
        SceneManager.RootMoved -= PhysicsScene.Follow;
        Platform.Rendering.CameraMotor.ObstacleDistance = null;
        foreach (var scene in scenes.ToArray())
        {
            scene.Dispose();
        }

        Default.Dispose();
    }
}
