/*
 * The fixture builds a player with a bag and a bow of three draw stages, kept inactive until Start
 * fills the bag and switches it on. A press takes an arrow out of the bag and sets it on the bow,
 * stepping the host moves the draw through its stages, and a release sends the arrow off and
 * returns the bow to stage 0. The tests use this one path and look at the bag, the bow's state,
 * the arrow's body or the main camera along the way.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Creatures.Combat;

/// The bow: arrows from the bag, draw stages over time, the force of the stage at release, and an arrow put away
/// with the bow goes back to the bag.
public sealed class BowTests : IDisposable
{
    private const ushort ArrowId = 7;

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Inventory bag;
    private readonly BowController bow;

    public BowTests()
    {
        var player = new GameObject("Player");
        bag = player.AddComponent<Inventory>();
        var arrow = Templates.Build("Arrow", a =>
        {
            a.AddComponent<Rigidbody>();
            a.AddComponent<Arrow>().voxelId = ArrowId;
        });
        // The length of the name sets how far back the arrow spot lies, so "S0", "S1x" and "S2xx"
        // give -0.2, -0.3 and -0.4.
        GameObject Stage(string name) => Templates.Build(name, s =>
        {
            var spot = new GameObject(BowController.ARROW_SPOT);
            spot.Transform.SetParent(s.Transform, false);
            spot.Transform.LocalPosition = new Vector3(0, 0, -0.1f * name.Length);
        });
        var holder = new GameObject("Bow");
        // Inactive from the start, the bow does not wake before its owner, arrows and stages are
        // set.
        holder.SetActive(false);
        holder.Transform.SetParent(player.Transform, false);
        bow = holder.AddComponent<BowController>();
        bow.owner = player;
        bow.damage = 2f;
        bow.arrowTemplates = [arrow];
        bow.pullStates =
        [
            new BowController.BowPullState { atTime = 0f, bowTemplate = Stage("S0"), additionalForce = 0f },
            new BowController.BowPullState { atTime = 0.3f, bowTemplate = Stage("S1x"), additionalForce = 5f },
            new BowController.BowPullState { atTime = 0.6f, bowTemplate = Stage("S2xx"), additionalForce = 10f },
        ];
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The bag is filled before the bow wakes, so the bow finds its arrows from the beginning. With
    /// zero arrows nothing is added, and the bag stays empty.
    /// </summary>
    private void Start(int arrows)
    {
        if (arrows > 0) bag.AddItem(ArrowId, arrows);
        bow.GameObject.SetActive(true);
        host.Step(0.02f);
    }

    private void StepFor(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += 0.02f) host.Step(0.02f);
    }

    /// Drawn, the view narrows by 20 degrees over the zoom-in time; let go, it widens back over the shorter zoom-out.
    [Fact]
    public void DrawingZoomsTheMainCameraInAndReleasingZoomsItBackOut()
    {
        var eye = new GameObject("Camera") { Tag = "MainCamera" }.AddComponent<Platform.Rendering.Camera>();
        eye.FieldOfView = 60f;
        bow.GameObject.AddComponent<Weapons.BowCamera>();
        Start(3);
        Assert.Equal(60f, eye.FieldOfView, 0.01f);

        bow.OnPress();
        // After 0.2 seconds about half of the 20 degrees is gone, so the view is near 50, and by
        // 0.6 seconds it rests at 40. On the way back the same midpoint comes after only 0.1
        // seconds.
        StepFor(0.2f);
        Assert.InRange(eye.FieldOfView, 48f, 52f);
        StepFor(0.4f);
        Assert.Equal(40f, eye.FieldOfView, 0.01f);

        bow.OnRelease();
        StepFor(0.1f);
        Assert.InRange(eye.FieldOfView, 48f, 52f);
        StepFor(0.2f);
        Assert.Equal(60f, eye.FieldOfView, 0.01f);
    }

    [Fact]
    public void WithoutArrowsPressingDoesNothing()
    {
        // The bag is empty, so the press finds nothing to set on the string and no draw begins.
        Start(0);

        bow.OnPress();

        Assert.False(bow.IsShooting);
        Assert.Null(bow.arrow);
    }

    /// <summary>
    /// Stages begin at 0, 0.3 and 0.6 seconds, so holding for 0.1, 0.4 and 2 seconds reaches stages
    /// 0, 1 and 2; the last stage is kept however long the draw lasts. The expected speed is 10
    /// plus the stage's 0, 5 or 10.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, 10f)]
    [InlineData(0.4f, 1, 15f)]
    [InlineData(2f, 2, 20f)]
    public void TheDrawReachesItsStagesAndTheReleaseTakesTheirForce(float held, int stage, float force)
    {
        Start(3);
        bow.OnPress();
        Assert.Equal(2, bag.GetQuantity(ArrowId));
        StepFor(held);
        Assert.Equal(stage, bow.state);
        // The arrow is fetched before the release, because the checks below follow it after it has
        // left the bow.
        var arrow = bow.arrow!.GetComponent<Arrow>()!;

        bow.OnRelease();
        host.Step(0.02f);

        Assert.True(arrow.isFlying);
        // The damage is 3 in all three cases, so a longer draw makes the arrow faster but not more
        // harmful.
        Assert.Equal(3f, arrow.damage);
        Assert.Equal(force, arrow.body!.Velocity.Length(), 1);
        Assert.Equal(0, bow.state);
        Assert.False(bow.IsShooting);
    }

    [Fact]
    public void PuttingAwayADrawnBowGivesTheArrowBack()
    {
        Start(1);
        bow.OnPress();
        Assert.Equal(0, bag.GetQuantity(ArrowId));

        // The bow is destroyed at once and the host is not stepped again, so the arrow has to
        // return to the bag during the destruction itself.
        EngineObject.DestroyImmediate(bow.GameObject);

        Assert.Equal(1, bag.GetQuantity(ArrowId));
    }
}
