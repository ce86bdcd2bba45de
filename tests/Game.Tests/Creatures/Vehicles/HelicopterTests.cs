/*
 * Flies helicopters built from a template over a shared ground and checks aiming, thrust, flight,
 * view widening and rotors. Most tests take a craft from Flown, set the stick through the shared
 * input value or the hold flags on the controller, and move time on with ground.Steps. They then
 * read controller fields, transforms or the body's velocity. The test runner makes a new instance
 * of the class for each case, so ground and input start fresh, and Dispose ends the ground
 * afterwards.
 */
using Common.Values;
using Gameplay;
using Platform.Core;
using Platform.Rendering;

namespace Game.Tests.Creatures.Vehicles;

/// The helicopter's climb, cruise and rotors, stepped at a fixed 1/50 s without a player aboard.
public sealed class HelicopterTests : IDisposable
{
    private readonly CarGround ground = new(200f);
    private readonly Vector2Value input = CarGround.DrivingInput();

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// Puts the craft into its flying state by hand instead of through VehicleActivate, so no
    /// player or camera is needed. With the body's gravity off, a test sees the controller's own
    /// forces and the drag, not a fall.
    /// </summary>
    private static HeliController Flown(Vector3 at)
    {
        var heli = EngineObject.Instantiate(HeliTemplate.Build("Helicopter"), at, Quaternion.Identity).GetComponent<HeliController>()!;
        heli.isInUse = true;
        heli.rigidBody!.UseGravity = false;
        heli.rigidBody.Drag = AircraftBody.FlyingDrag;
        return heli;
    }

    [Fact]
    public void PointingAtSomethingTurnsTheModelToFaceItButPointingAtTheHelicopterItselfDoesNot()
    {
        var heli = Flown(new Vector3(0, 30, 0));
        var tower = new GameObject("Tower");
        tower.AddComponent<Platform.Physics.BoxCollider>().Size = new Vector3(4, 4, 4);
        tower.Transform.Position = new Vector3(20, 30, 20);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 32, -12);
        ground.Steps(1);
        // The centre of the view stays the same screen point however the camera turns, so from
        // here on the camera's rotation alone decides what is aimed at.
        var middle = camera.ViewportToScreenPoint(new Vector3(0.5f, 0.5f, 0));

        camera.Transform.Rotation = Quaternion.LookRotation(heli.Transform.Position - camera.Transform.Position, Vector3.UnitY);
        var before = heli.heliObject!.Transform.Rotation;
        Assert.False(heli.FaceAimedPoint(middle), "the helicopter faced itself");
        Assert.Equal(before, heli.heliObject.Transform.Rotation);

        camera.Transform.Rotation = Quaternion.LookRotation(tower.Transform.Position - camera.Transform.Position, Vector3.UnitY);
        // FaceAimedPoint is called directly, with no world step between, often enough for a
        // gradual turn to finish. Each call must report a hit, not just the last.
        for (var i = 0; i < 200; i++) Assert.True(heli.FaceAimedPoint(middle), "the tower was not seen");

        // Heights are dropped so that only the heading counts. From (0, 30, 0) the tower lies
        // along (0.71, 0, 0.71); a model still facing world z would score 0.71, while 0.95 allows
        // about 18 degrees of error.
        var toward = Vector3.Normalize((tower.Transform.Position - heli.heliObject.Transform.Position) with { Y = 0 });
        var facing = heli.heliObject.Transform.Forward with { Y = 0 };
        Assert.True(Vector3.Dot(Vector3.Normalize(facing), toward) > 0.95f, $"the model faces {facing}, not the tower at {toward}");
    }

    [Fact]
    public void LeavingParksTheModelLevelWithTheWorldAndGivesTheCameraItsAnimationBack()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        var animator = camera.GameObject.AddComponent<Platform.Animation.Animator>();
        // The 70 degree heading tells a world reset from a local one: clearing only the model's
        // local rotation would leave it 70 degrees away from the identity checked below.
        var heli = EngineObject.Instantiate(HeliTemplate.Build("Helicopter"), new Vector3(0, 30, 0), Quaternion.Euler(0, 70, 0)).GetComponent<HeliController>()!;
        ground.Steps(1);
        heli.VehicleActivate(new GameObject("Player"));
        // Switched off by hand after boarding, so the final check holds only if StopUsing itself
        // turns the animator on, whatever VehicleActivate did to it.
        animator.Enabled = false;

        heli.StopUsing();

        Assert.True(Quaternion.Angle(Quaternion.Identity, heli.heliObject!.Transform.Rotation) < 0.01f, $"the model is turned {heli.heliObject.Transform.EulerAngles}");
        Assert.True(animator.Enabled, "the camera's animation stayed off");
    }

    [Fact]
    public void TheMainRotorTurnsOnItsMastAboveTheHull()
    {
        var heli = Flown(new Vector3(0, 30, 0));
        var hull = heli.heliObject!.Transform.Find("hull")!.GameObject.GetComponent<MeshRenderer>()!.Bounds;
        var rotor = heli.rotors[0].model!.GetComponent<MeshRenderer>()!.Bounds;

        // Compares the lowest point of the rotor's box with the highest point of the hull's; boxes
        // that just touch still pass.
        Assert.True(rotor.Min.Y >= hull.Max.Y, $"The rotor's blades run from {rotor.Min.Y} up, inside the hull that reaches {hull.Max.Y}.");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheButtonsRaiseAndLowerTheThrustAndTogetherOnlyLetItFade(bool ascend, bool descend)
    {
        var heli = Flown(new Vector3(0, 30, 0));
        // Starting from zero, the case with both buttons held would end at zero whatever the fade,
        // and so prove nothing.
        heli.thrust = 10f;
        heli.isAscendHold = ascend;
        heli.isDescendHold = descend;

        ground.Steps(1);

        // Gives 1 for ascend, -1 for descend and 0 for both, where only the dumpValue factor is
        // left to act on the 10.
        var change = (ascend ? 1 : 0) - (descend ? 1 : 0);
        // The button's share is added before the fade, so the gain of this very step is faded too.
        // The other order would give a slightly different thrust.
        var expected = (10f + change * CarGround.Step * heli.config!.accelarate) * heli.config.dumpValue;
        Assert.Equal(expected, heli.thrust, 3);
    }

    [Fact]
    public void HoldingAscendClimbsAndLettingGoKeepsItFloating()
    {
        var heli = Flown(new Vector3(0, 10, 0));
        heli.isAscendHold = true;
        // At 1/50 s a step this is three seconds, in which the craft must gain more than 2 units
        // from its start at 10.
        ground.Steps(150);
        var climbed = heli.Transform.Position.Y;
        Assert.True(climbed > 12f, $"height {climbed}");

        heli.isAscendHold = false;
        ground.Steps(300);

        // The height is measured against the moment of release, so drifting further up on leftover
        // thrust passes and any net loss fails.
        Assert.True(heli.Transform.Position.Y >= climbed, "a floating helicopter sank without gravity");
    }

    [Fact]
    public void BackwardsFliesAtHalfTheForceOfForwards()
    {
        var forward = Flown(new Vector3(-20, 30, 0));
        input.Value = new Vector2(0, 1);
        ground.Steps(5);
        var ahead = forward.rigidBody!.Velocity.Z;
        // Both helicopters read the same input, so the first is taken out of use before the stick
        // is reversed. Its speed has already been read.
        forward.isInUse = false;

        var backward = Flown(new Vector3(20, 30, 0));
        input.Value = new Vector2(0, -1);
        ground.Steps(5);

        // Without this check two helicopters that never moved would satisfy the comparison below.
        // Both start from rest and fly five steps, so their speeds stand in the same ratio as
        // their forces: 0.4 ahead must pair with -0.2.
        Assert.True(ahead > 0.1f, $"forward speed {ahead}");
        Assert.Equal(-ahead / 2f, backward.rigidBody!.Velocity.Z, 2);
    }

    [Fact]
    public void TheBodyIsStoodUprightEveryStepWhileTheModelLeans()
    {
        var heli = Flown(new Vector3(0, 30, 0));
        // At a rotation speed of 1 the model reaches its full lean within one step, which the last
        // assertion relies on.
        heli.config = new HeliVehicleConfig { modelRotationSpeed = 1f };
        // The pitch of 25 and roll of -15 give the step something to remove. The heading of 40 is
        // not checked.
        heli.Transform.Rotation = Quaternion.Euler(25, 40, -15);
        input.Value = new Vector2(0, 1);

        ground.Steps(1);

        var body = heli.Transform.EulerAngles;
        Assert.Equal(0f, body.X, 2);
        Assert.Equal(0f, body.Z, 2);
        Assert.Equal(heli.config.maxPitchAngle, heli.heliObject!.Transform.LocalEulerAngles.X, 1);
    }

    [Theory]
    [InlineData(-1f, false)]     // pulled back: held at no widening
    [InlineData(0.03f, false)]   // within the dead band: unchanged
    [InlineData(1f, true)]       // pushed: one step of the change rate
    public void TheViewWidensStepByStepOnlyWhileTheStickPushes(float stickY, bool widens)
    {
        var heli = Flown(new Vector3(0, 30, 0));
        heli.vehicleCamera = new GameObject("Camera").AddComponent<Camera>();
        // UpdateFov is called outside a step, so it works with the frame time this step leaves
        // behind, and the expected value below reads the same one.
        ground.Steps(1);

        heli.UpdateFov(stickY);

        Assert.Equal(widens ? heli.config!.fovChangeRate * Time.DeltaTime : 0f, heli.currentFovStep, 4);
    }

    [Fact]
    public void ARotorWindsUpToItsTopSpeedAndStopsDead()
    {
        var heli = Flown(new Vector3(0, 30, 0));
        var rotor = heli.rotors[0];
        heli.StartRotors();

        // Top speed over gain gives seconds, and dividing by the step length gives steps: 10 turns
        // at a gain of 5 would need 2 s, or 100 steps. The cast cuts off any fraction, and the 5
        // spare steps cover that and rounding. The exact comparison that follows also requires the
        // speed to stop at maxRPS.
        ground.Steps((int)(rotor.maxRPS / rotor.rpsGainPerSecond / CarGround.Step) + 5);
        Assert.Equal(rotor.maxRPS, rotor.currentRps);

        // No step runs between this call and the checks, so the rotor has to stop within the call
        // and not wind down.
        heli.StopRotors();
        Assert.Equal(0f, rotor.currentRps);
        Assert.False(rotor.isRotating);
    }
}
