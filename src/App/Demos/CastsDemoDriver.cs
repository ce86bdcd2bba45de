/*
 * Drives the casts demo from three scene set-ups handed over by Set, which has to run before Start
 * because Start already moves the walker. Each Update moves the walker, bobs one crate in each
 * row, casts along both rows and then steps the lab scene. Both casts share one pool of marks, so
 * hiding the marks comes before either cast places its own.
 */
using Platform.Physics;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Walks the walker off the ledge and back to its start, casts along the two crate rows and marks the hits, and
/// steps the ball lab's own physics each frame, dropping the ball again once it has settled.</summary>
internal sealed class CastsDemoDriver : Behaviour
{
    private static readonly Vector3 WalkerStart = new(-9.3f, 2.85f, -3f);
    private static readonly Vector3 BallStart = new(5.5f, 4f, -4.5f);

    /// <summary>
    /// Grows to the largest number of hits seen in one frame; marks are hidden and reused, not
    /// destroyed.
    /// </summary>
    private readonly List<GameObject> marks = [];
    private CharacterController walker = null!;
    private Transform[] boxRow = [];
    private Transform[] sphereRow = [];
    private Scene lab = null!;
    private Rigidbody ball = null!;
    private LineRenderer boxLine = null!;
    private LineRenderer sphereLine = null!;
    private float ballRest;
    /// <summary>
    /// Stays set from the first airborne frame past the ledge until the walker is put back.
    /// </summary>
    private bool fell;

    public void Set(CharacterController walker, Transform[] boxRow, Transform[] sphereRow, Scene lab, Rigidbody ball)
    {
        this.walker = walker;
        this.boxRow = boxRow;
        this.sphereRow = sphereRow;
        this.lab = lab;
        this.ball = ball;
    }

    protected override void Start()
    {
        walker.Transform.Position = WalkerStart;
        boxLine = DemoStage.Line("Box cast", new Color(1f, 0.6f, 0.2f), 0.06f);
        sphereLine = DemoStage.Line("Sphere cast", new Color(0.5f, 1f, 0.4f), 0.06f);
    }

    protected override void Update()
    {
        Walk();
        // The sine's lower half is cut to zero, so a crate rests at height 0.5 for half of each
        // cycle and peaks at 0.5 + 2.5 = 3.
        var bob = MathF.Max(0f, MathF.Sin(Time.Elapsed * 2f)) * 2.5f;
        boxRow[1].Position = new Vector3(boxRow[1].Position.X, 0.5f + bob, boxRow[1].Position.Z);
        sphereRow[2].Position = new Vector3(sphereRow[2].Position.X, 0.5f + bob, sphereRow[2].Position.Z);
        foreach (var mark in marks) mark.SetActive(false);
        // Runs on through both Mark calls: after three box hits the sphere marks begin at index 3.
        var used = 0;
        var origin = new Vector3(-3f, 0.5f, boxRow[0].Position.Z);
        var boxHits = Physics.BoxCastAll(origin, new Vector3(0.3f), Vector3.UnitX, Quaternion.Identity, 14f);
        Mark(boxHits, ref used, boxLine, origin);
        if (boxHits.Length >= 3) DemoCheckpoints.Reach("box cast hits marked");
        origin = new Vector3(-3f, 0.5f, sphereRow[0].Position.Z);
        var sphereHits = Physics.SphereCastAll(origin, 0.3f, Vector3.UnitX, 14f);
        Mark(sphereHits, ref used, sphereLine, origin);
        if (sphereHits.Length >= 3) DemoCheckpoints.Reach("sphere cast hits marked");
        StepLab();
    }

    private void Walk()
    {
        var grounded = walker.SimpleMove(new Vector3(2.5f, 0f, 0f));
        var x = walker.Transform.Position.X;
        // Airborne frames up to x = -4, such as while settling at the start, do not count as the
        // fall.
        if (!grounded && x > -4f) fell = true;
        if (fell && !grounded) DemoCheckpoints.Reach("walker off the ledge");
        if (fell && grounded) DemoCheckpoints.Reach("walker landed");
        if (x > 0f)
        {
            walker.Transform.Position = WalkerStart;
            fell = false;
        }
    }

    // A mark on each hit, numbered by its order along the cast; the line runs to the farthest.
    private void Mark(RaycastHit[] hits, ref int used, LineRenderer line, Vector3 origin)
    {
        foreach (var hit in hits)
        {
            if (used == marks.Count) marks.Add(DemoStage.Ball("Hit mark", Vector3.Zero, 0.3f, new Color(1f, 0.1f, 0.7f), solid: false));
            var mark = marks[used++];
            mark.Transform.Position = hit.Point;
            mark.SetActive(true);
        }

        // Both casts are 14 long, so the line matches their reach even with no hits.
        var end = origin + Vector3.UnitX * 14f;
        line.SetPositions([origin, end]);
    }

    private void StepLab()
    {
        PhysicsScene.Of(lab).Simulate(Time.DeltaTime);
        DemoCheckpoints.Reach("ball stepped by hand");
        // One frame at 0.05 or faster restarts the count, so a brief slow moment in a bounce does
        // not trigger a new drop.
        ballRest = ball.Velocity.Length() < 0.05f ? ballRest + Time.DeltaTime : 0f;
        if (ballRest < 1f) return;
        ball.Transform.Position = BallStart;
        ball.Velocity = Vector3.Zero;
        ballRest = 0f;
    }
}
