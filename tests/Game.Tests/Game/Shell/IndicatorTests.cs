/*
 * Checks the geometry of the edge arrow and the compass through their static functions, and their
 * behaviour through live objects in a headless host. Arrow and Compass build those objects
 * inactive, so that their fields are set before they first become active. The arrow's target and
 * the controlled player are static, so Dispose clears them before the host goes.
 */
using Common.Connection;
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Platform.UI;

namespace Game.Tests.Game.Shell;

/// The HUD compass and the screen-edge arrow: where they point and what they follow.
public sealed class IndicatorTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        SquareArrowModule.SetTarget(null);
        PlayerGraphic.controlledPlayerInstance = null;
        host.Dispose();
    }

    /// <summary>
    /// The last two values are fractions of the 800 by 600 area, measured from its centre. A target
    /// straight ahead gives 0.5 * 600 = 300 up at angle 0, and one to the right gives 400 across at
    /// 270, so angles grow anticlockwise.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0, 0, 0.5f)]
    [InlineData(0, 0, -10, 180, 0, -0.5f)]
    [InlineData(10, 0, 0, 270, 0.5f, 0)]
    [InlineData(-10, 0, 0, 90, -0.5f, 0)]
    public void TheEdgeArrowSitsOnTheEdgeFacingTheTarget(float x, float y, float z, float angle, float atX, float atY)
    {
        var (position, turned) = SquareArrowModule.Place(Vector3.Zero, 0, new Vector3(x, y, z), 800, 600);
        Assert.Equal(angle, turned, 2);
        Assert.Equal(atX * 800, position.X, 1);
        Assert.Equal(atY * 600, position.Y, 1);
    }

    [Fact]
    public void AnArrowMadeLaterPointsAtTheTargetSetBeforeAndTheTargetsEndHidesEveryArrow()
    {
        var target = new GameObject("Target");
        target.AddComponent<SquareArrowTarget>();
        // This frame lets the target component announce itself before any arrow exists.
        host.Step();
        var first = Arrow();
        var second = Arrow();
        Assert.Same(target.Transform, first.target);
        Assert.True(second.GameObject.ActiveSelf);

        EngineObject.Destroy(target);
        host.Step();
        Assert.False(first.GameObject.ActiveSelf);
        Assert.False(second.GameObject.ActiveSelf);
        // An arrow made after the target has gone must start hidden too, not only those that were
        // showing.
        Assert.False(Arrow().GameObject.ActiveSelf);
    }

    private static SquareArrowModule Arrow()
    {
        var holder = new GameObject("Edge").UseTransform<RectTransform>();
        var arrow = new GameObject("Arrow").UseTransform<RectTransform>();
        arrow.SetParent(holder, false);
        arrow.GameObject.SetActive(false);
        var module = arrow.GameObject.AddComponent<SquareArrowModule>();
        module.rectTransform = arrow;
        arrow.GameObject.SetActive(true);
        return module;
    }

    /// <summary>
    /// The scale falls in a straight line, 1 - distance / 200: 100 gives 0.5. Beyond the fading
    /// distance it stays at 0, where the bare formula would give -0.75 for 350.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 0.5f)]
    [InlineData(200, 0)]
    [InlineData(350, 0)]
    public void ATrackedObjectsIconShrinksToNothingAtTheFadingDistance(float distance, float scale) =>
        Assert.Equal(scale, Indicator.TrackedScale(distance, 200), 4);

    /// <summary>
    /// The point lies straight ahead in world space. With the view turned 90 degrees to the right
    /// it appears on the left, at x = -1. Its distance of 10 is scaled to length 1, and its height
    /// of 5 does not affect x or z.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(90, 0, -1, 0)]
    [InlineData(-90, 0, 1, 0)]
    public void DirectionsTurnWithThePlayersView(float yaw, float pointX, float x, float z)
    {
        var direction = Indicator.Direction(Vector3.Zero, yaw, new Vector3(pointX, 5, 10));
        Assert.Equal(x, direction.X, 3);
        Assert.Equal(z, direction.Z, 3);
    }

    [Fact]
    public void TheCompassFollowsMarkedObjectsWhileTheyAreEnabledAndLeavesOtherEditions()
    {
        var player = new GameObject("Player").AddComponent<PlayerGraphic>();
        PlayerGraphic.controlledPlayerInstance = player;
        var compass = Compass(BackendConfig.Current.GameName);
        var marked = new GameObject("Nest");
        marked.Transform.Position = new Vector3(0, 0, 100);
        var mark = marked.AddComponent<ObjectIndicator>();
        host.Step();
        var icon = Assert.Single(compass.images);
        // The player stands at the origin, 100 away, so half size agrees with a fading distance of
        // 200.
        Assert.Equal(0.5f, icon.Transform.LocalScale.X, 3);

        // Only the component is switched off; the object stays active, and the icon must still go
        // by the next frame.
        mark.Enabled = false;
        host.Step();
        Assert.Empty(compass.images);

        var other = Compass("another-edition");
        host.Step();
        // Compared with == because a destroyed engine object equals null while the reference
        // itself is still set.
        Assert.True(other == null);
    }

    private static Indicator Compass(string edition)
    {
        var obj = new GameObject("Compass");
        // The edition list has to be in place before the compass becomes active, since it decides
        // whether the compass stays.
        obj.SetActive(false);
        var compass = obj.AddComponent<Indicator>();
        compass.gameNames = [edition];
        obj.SetActive(true);
        return compass;
    }

    [Fact]
    public void AColliderIndicatorHoldsTheColliderInsideItUntilItLeavesOrIsGone()
    {
        var trigger = new GameObject("Trigger");
        trigger.AddComponent<BoxCollider>().IsTrigger = true;
        var indicator = trigger.AddComponent<ColliderIndicator>();
        var board = new GameObject("Board");
        board.Transform.Position = new Vector3(0, 0.5f, 0);
        var body = board.AddComponent<Rigidbody>();
        // A kinematic body is not pulled by gravity, so the board is only where the test puts it.
        body.IsKinematic = true;
        var collider = board.AddComponent<BoxCollider>();

        host.Step(0.02f);
        Assert.Same(collider, indicator.activeCollider);
        Assert.True(indicator.active);

        board.Transform.Position = new Vector3(5, 0, 0);
        host.Step(0.02f);
        Assert.Null(indicator.activeCollider);
        Assert.False(indicator.active);

        board.Transform.Position = Vector3.Zero;
        host.Step(0.02f);
        Assert.True(indicator.active);
        // No frame follows this, so active has to notice the missing collider by itself instead of
        // waiting for a leave event.
        EngineObject.DestroyImmediate(collider);
        Assert.False(indicator.active);
    }
}
