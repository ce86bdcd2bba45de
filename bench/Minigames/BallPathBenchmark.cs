using BenchmarkDotNet.Attributes;
using Gameplay.Volleyball;
using Platform.Hosting;
using Platform.Physics;
using Scenes;

namespace Bench.Minigames;

// One ball-path query on the match's court, a ball flying up and away for the whole five seconds (about 250 replica
// steps, synchronised first and sampled every third step), against 250 plain steps of an equal scene. The ratio is
// what the query adds to the stepping itself.
[MemoryDiagnoser]
public class BallPathBenchmark
{
    const int Steps = 250;

    HeadlessHost? host;
    VolleyBallPhysicsSimulator? simulator;
    Rigidbody? ball;
    PhysicsScene? plain;
    Rigidbody? plainBall;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        VolleyballContent.Register(VolleyballContent.Standalone);
        var (root, _) = VolleyballScene.Build(VolleyballContent.Standalone());
        for (var i = 0; i < 10; i++) host.Step(0.02f);
        simulator = root.GetComponentInChildren<VolleyBallPhysicsSimulator>();
        var match = root.GetComponentInChildren<VolleyballMinigameManager>()!;
        match.ball!.GetComponent<VolleyBall>()!.Unfreeze();
        ball = match.ball.GetComponent<Rigidbody>();

        // The same court once more, in a scene of its own that nothing else steps.
        var equal = SceneManager.CreateScene("BallPathBenchmarkPlain", LocalPhysicsMode.Physics3D);
        var (copy, _) = VolleyballScene.Build(VolleyballContent.Standalone());
        equal.Add(copy);
        plain = PhysicsScene.Of(equal);
        plainBall = copy.GetComponentInChildren<VolleyballMinigameManager>()!.ball!.GetComponent<Rigidbody>();
        copy.GetComponentInChildren<VolleyballMinigameManager>()!.ball!.GetComponent<VolleyBall>()!.Unfreeze();
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public Vector3 PlainSteps()
    {
        plainBall!.Transform.Position = new Vector3(0f, 6f, plainBall.Transform.Position.Z);
        plainBall.Velocity = new Vector3(0f, 80f, 0f);
        for (var i = 0; i < Steps; i++) plain!.Simulate(0.02f);
        return plainBall.Transform.Position;
    }

    [Benchmark]
    public int PathQuery()
    {
        ball!.Velocity = new Vector3(0f, 80f, 0f);
        return simulator!.GetBallPathNext(false, 0f).Count;
    }
}
