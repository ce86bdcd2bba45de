using Platform.Physics;
using Platform.Rendering;
using UEM;

namespace Gameplay.Volleyball;

/// Steps the match's physics by hand in whole fixed steps, and keeps an invisible copy of the court in a scene of
/// its own, where the ball's flight and a jump's apex can be played ahead without touching the match.
public class VolleyBallPhysicsSimulator : Behaviour
{
    public const string SCENE_NAME = "VolleyBallSimulatedPhysics";
    public const float REPLICA_Z = 200f;
    /// Before this much flight a touch of the floor does not end the path, so a ball resting on it is not cut off.
    public const float FLOOR_GRACE = 0.25f;

    public float simulationTimeLimit = 5f;
    public PhysicsScene? mainScenePhysics;
    public PhysicsScene? scene2Physics;
    public Scene? scene2;
    public VolleyBall? ball;
    public float frameSampleFrequency = 3f;
    public readonly Dictionary<GameObject, GameObject> mainToReplicated = [];
    public readonly Dictionary<Rigidbody, Rigidbody> replicatedBodies = [];
    public float timer1;
    public readonly List<Type> componentsToRemove = [typeof(MeshRenderer), typeof(MeshFilter), typeof(VolleyballPlayerController), typeof(VolleyballEnemy), typeof(ParticleEmitter)];

    protected override void Start()
    {
        CreateSeparatePhysicsScene();
        VolleyEvents.Listen<VolleyMinigameEndedEvent>(OnMinigameEnded);
    }

    protected override void OnDestroy() => VolleyEvents.Forget<VolleyMinigameEndedEvent>(OnMinigameEnded);

    private void OnMinigameEnded(EventContext context)
    {
        if (scene2 is { IsLoaded: true } replica) SceneManager.UnloadSceneAsync(replica);
    }

    public void CreateSeparatePhysicsScene()
    {
        Physics.AutoSimulation = false;
        mainScenePhysics = PhysicsScene.Of(GameObject.Scene ?? SceneManager.ActiveScene);
        scene2 = SceneManager.CreateScene(SCENE_NAME, LocalPhysicsMode.Physics3D);
        scene2Physics = PhysicsScene.Of(scene2);
        if (VolleyballMinigameManager.instance is not { } match) return;
        foreach (var original in match.physicsObjectsToReplicate) Replicate(original);
        if (match.ball != null) ball = Replicate(match.ball).GetComponent<VolleyBall>();
    }

    private GameObject Replicate(GameObject original)
    {
        var copy = Instantiate(original);
        mainToReplicated[original] = copy;
        if (original.GetComponent<Rigidbody>() is { } body && copy.GetComponent<Rigidbody>() is { } copied) replicatedBodies[body] = copied;
        scene2?.Add(copy);
        copy.Transform.Position = copy.Transform.Position with { Z = REPLICA_Z };
        foreach (var type in componentsToRemove)
            foreach (var component in copy.GetComponentsInChildren<Component>(true).Where(type.IsInstanceOfType)) Destroy(component);
        return copy;
    }

    protected override void Update()
    {
        timer1 += Time.DeltaTime;
        StepMain();
    }

    /// Whole steps only; what is left of the frame waits for the next one.
    public int StepMain()
    {
        var steps = 0;
        if (mainScenePhysics is not { IsValid: true } main) return steps;
        var step = Time.FixedDeltaTime;
        while (timer1 >= step)
        {
            timer1 -= step;
            main.Simulate(step);
            steps++;
        }
        return steps;
    }

    private void Synchronise()
    {
        Physics.AutoSimulation = false;
        foreach (var (original, replica) in mainToReplicated)
        {
            if (original == null || replica == null) continue;
            var at = original.Transform.Position;
            replica.Transform.Position = new Vector3(at.X, at.Y, replica.Transform.Position.Z);
        }
        foreach (var (body, replica) in replicatedBodies)
            if (body != null && replica != null) replica.Velocity = body.Velocity;
    }

    /// The ball's flight from now until it meets a player or the floor, or the time limit; both arguments are unused.
    public List<BallPathSample> GetBallPathNext(bool pathForEnemyOnly, float maxY)
    {
        var path = new List<BallPathSample>();
        var matchBall = VolleyballMinigameManager.instance?.ball?.GetComponent<Rigidbody>();
        if (ball == null) return path;
        ball.collided = false;
        ball.Unfreeze();
        Synchronise();
        if (ball.Body is { } replicaBody && matchBall != null) replicaBody.Velocity = matchBall.Velocity;
        ball.canCollide = false;
        if (scene2Physics is not { IsValid: true } replica) return path;
        var step = Time.FixedDeltaTime;
        var sampleEvery = step * frameSampleFrequency;
        var t = 0f;
        var clock = sampleEvery;
        while (!ball.collided && t <= simulationTimeLimit)
        {
            if (t >= FLOOR_GRACE && !ball.canCollide) ball.canCollide = true;
            replica.Simulate(step);
            clock += step;
            t += step;
            if (clock < sampleEvery) continue;
            path.Add(new BallPathSample(ball.Transform.Position, t));
            clock = 0f;
        }
        path.Add(new BallPathSample(ball.Transform.Position, t));
        return path;
    }

    /// How high the body gets after a jump of this force, played on its replica; gives up at the time limit, as a
    /// body without gravity would rise for ever.
    public JumpApex GetMaxYForJump(Rigidbody body, float jumpForce)
    {
        Synchronise();
        if (!replicatedBodies.TryGetValue(body, out var replica))
        {
            Log.Error("Body not found in dictionary");
            return new JumpApex(jumpForce, jumpForce);
        }
        replica.Velocity += Vector3.UnitY * jumpForce;
        var maxY = replica.Transform.Position.Y;
        var t = 0f;
        if (scene2Physics is not { IsValid: true } scene) return new JumpApex(maxY, t);
        var step = Time.FixedDeltaTime;
        var sampleEvery = step * frameSampleFrequency;
        var clock = sampleEvery;
        while (replica.Velocity.Y > 0f && t <= simulationTimeLimit)
        {
            scene.Simulate(step);
            clock += step;
            t += step;
            if (clock < sampleEvery) continue;
            maxY = MathF.Max(maxY, replica.Transform.Position.Y);
            clock = 0f;
        }
        return new JumpApex(maxY, t);
    }
}
