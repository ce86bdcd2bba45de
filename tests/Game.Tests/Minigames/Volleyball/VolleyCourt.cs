using Gameplay.Volleyball;
using Platform.Hosting;
using Platform.Physics;
using Scenes;
using UEM;

namespace Game.Tests.Minigames.Volleyball;

/// The match scene as the game builds it, with the court's own stand-in player, started headless and stepped by hand.
public sealed class VolleyCourt : IDisposable
{
    public const float Step = 0.02f;

    public readonly HeadlessHost Host;
    public readonly VolleyballMinigameManager Match;
    public readonly List<VolleyBallGameRestartedEvent> Serves = [];

    public VolleyCourt(int seed = 7)
    {
        Host = new HeadlessHost(new HostOptions { LogToFile = false });
        GlobalRandom.InitState(seed);
        VolleyEvents.Listen<VolleyBallGameRestartedEvent>(OnServe);
        VolleyballContent.Register(VolleyballContent.Standalone);
        var (root, hud) = VolleyballScene.Build(VolleyballContent.Standalone());
        SceneManager.ActiveScene.Add(hud);
        Match = root.GetComponentInChildren<VolleyballMinigameManager>()!;
        // Past the first serve and the halves armed after it.
        StepFor(0.5f);
    }

    private void OnServe(EventContext context)
    {
        if (context.EventObject is VolleyBallGameRestartedEvent serve) Serves.Add(serve);
    }

    public VolleyBallPhysicsSimulator Simulator => Match.GetComponent<VolleyBallPhysicsSimulator>()!;

    public GameObject Ball => Match.ball!;

    public Rigidbody BallBody => Ball.GetComponent<Rigidbody>()!;

    public VolleyballPlayerController Player => Match.Player!;

    public void StepFor(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Step) Host.Step(Step);
    }

    /// Drops the ball, released, above a floor half: x below 0 is the player's.
    public void DropBallAt(float x, float height = 1.2f)
    {
        Ball.GetComponent<VolleyBall>()!.Unfreeze();
        Ball.Transform.Position = new Vector3(x, height, VolleyballScene.Plane);
        BallBody.Velocity = Vector3.Zero;
    }

    public void Dispose()
    {
        VolleyEvents.Forget<VolleyBallGameRestartedEvent>(OnServe);
        Host.Dispose();
    }
}
