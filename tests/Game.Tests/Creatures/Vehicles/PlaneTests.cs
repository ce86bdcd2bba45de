/*
 * Checks the plane's banking, thrust, lift, pitch and respawn. Some tests call FakePlaneRotation,
 * IfNoInputReturn or Respawn directly, which isolates one rule from the rest of the flight; the
 * others set the stick or the thrust flag and let ground.Steps run everything together. Flown
 * supplies a plane already in its flying state, and each test case has its own ground and input.
 */
using Common.Values;
using Gameplay;
using Platform.Core;
using Platform.Physics;

namespace Game.Tests.Creatures.Vehicles;

/// The plane's arcade flight on a flat ground, stepped at a fixed 1/50 s without a player aboard.
public sealed class PlaneTests : IDisposable
{
    private readonly CarGround ground = new(200f);
    private readonly Vector2Value input = CarGround.DrivingInput();

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// Sets by hand what boarding would otherwise have to provide: in use, no body gravity, flying
    /// drag. Without a rotation the nose points along world z.
    /// </summary>
    private static PlaneController Flown(Vector3 at, Quaternion? rotation = null)
    {
        var plane = EngineObject.Instantiate(PlaneTemplate.Build("Plane"), at, rotation ?? Quaternion.Identity).GetComponent<PlaneController>()!;
        plane.isInUse = true;
        plane.rigidBody!.UseGravity = false;
        plane.rigidBody.Drag = AircraftBody.FlyingDrag;
        return plane;
    }

    [Fact]
    public void TwoPlanesOnOneTuningBankApart()
    {
        var left = Flown(new Vector3(-20, 40, 0));
        var right = Flown(new Vector3(20, 40, 0));
        // Both planes must share one config object for the test to mean anything: a bank kept in
        // the config would then show up on the right plane too.
        Assert.Same(left.config, right.config);

        for (var i = 0; i < 30; i++) left.FakePlaneRotation(1f);

        Assert.True(left.currentAngleValue > 5f, $"bank {left.currentAngleValue}");
        Assert.Equal(0f, right.currentAngleValue);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void TheBankNeverPassesNinetyEightHundredthsOfTheLargest(float stick)
    {
        var plane = Flown(new Vector3(0, 40, 0));

        for (var i = 0; i < 500; i++) plane.FakePlaneRotation(stick);

        // The bank has to come close to its limit as well as stay under it. For a maxAngle of 50
        // the range is 48.5 to 49, with a thousandth added for float rounding.
        Assert.InRange(MathF.Abs(plane.currentAngleValue), 0.97f * plane.maxAngle, 0.98f * plane.maxAngle + 1e-3f);
        Assert.Equal(MathF.Sign(stick), MathF.Sign(plane.currentAngleValue));
    }

    [Fact]
    public void WithTheStickLetGoTheModelUnbanksAndClears()
    {
        var plane = Flown(new Vector3(0, 40, 0));
        for (var i = 0; i < 20; i++) plane.FakePlaneRotation(1f);

        // The count keeps a bank that never clears from looping forever. The check afterwards
        // wants exactly zero, so shrinking towards it is not enough.
        for (var i = 0; i < 400 && plane.currentAngleValue != 0; i++) plane.IfNoInputReturn();

        Assert.Equal(0f, plane.currentAngleValue);
    }

    [Fact]
    public void LetGoTheBodyRollsBackToLevelAndStopsJustShortOfIt()
    {
        var plane = Flown(new Vector3(0, 40, 0), Quaternion.Euler(0, 0, 3f));

        for (var i = 0; i < 20; i++) plane.IfNoInputReturn();

        var roll = plane.Transform.EulerAngles.Z;
        // The body may stop short of level, but by no more than one and a half times
        // returnToZeroAngle.
        Assert.InRange(MathF.Abs(roll), 0f, 1.5f * plane.config!.returnToZeroAngle + 1e-3f);
    }

    [Fact]
    public void ReleasedThrustFadesByHalfAPercentAStepAndStopsPushing()
    {
        var plane = Flown(new Vector3(0, 40, 0));
        plane.isThrustHold = true;
        ground.Steps(20);
        plane.isThrustHold = false;
        // Read after release but before the next step, so exactly one fade lies between this value
        // and the one compared.
        var held = plane.thrust;

        ground.Steps(1);

        Assert.Equal(held * plane.config!.dumpValue, plane.thrust, 3);
    }

    [Fact]
    public void AWallBeforeTheNoseTakesAFifthMoreOfTheThrustEachStep()
    {
        var plane = Flown(new Vector3(0, 40, 0));
        plane.isThrustHold = true;
        ground.Steps(20);
        plane.isThrustHold = false;
        // The wall is added only once thrust has built up, so the earlier steps run unhindered.
        // Its centre is 1.2 ahead of the plane and its near face 1.1.
        var wall = new GameObject("Wall");
        wall.Transform.Position = plane.Transform.Position + plane.Transform.Forward * 1.2f;
        wall.AddComponent<BoxCollider>().Size = new Vector3(20, 20, 0.2f);
        var held = plane.thrust;

        ground.Steps(1);

        Assert.True(plane.forwardObstalce);
        // Both cuts multiply in the same step: with a dumpValue of 0.995, a thrust of 10 would
        // drop to 10 × 0.995 × 0.8 = 7.96.
        Assert.Equal(held * plane.config!.dumpValue * 0.8f, plane.thrust, 3);
    }

    [Fact]
    public void LiftComesFromTheSpeedAlongTheNoseWhicheverWayThePlaneFaces()
    {
        // Nose along world x: the lift must not depend on the world's z.
        var alongX = Flown(new Vector3(-30, 40, 0), Quaternion.Euler(0, 90, 0));
        var alongZ = Flown(new Vector3(30, 40, 0));
        // One config, equal thrust, no drag and equal speed along each nose leave the heading as
        // the only difference, so any gap in climb comes from it.
        alongX.config = alongZ.config = new PlaneVehicleConfig { gravityPower = 0, mass = 1 };
        alongX.rigidBody!.Drag = alongZ.rigidBody!.Drag = 0;
        alongX.thrust = alongZ.thrust = 1f;
        alongX.rigidBody.Velocity = new Vector3(20, 0, 0);
        alongZ.rigidBody.Velocity = new Vector3(0, 0, 20);

        ground.Steps(5);

        Assert.True(alongX.rigidBody.Velocity.Y > 0.1f, $"climb along x {alongX.rigidBody.Velocity.Y}");
        Assert.Equal(alongZ.rigidBody.Velocity.Y, alongX.rigidBody.Velocity.Y, 1);
    }

    [Theory]
    [InlineData(1f, false)]   // pushed forward on the ground: the nose stays
    [InlineData(-1f, true)]   // pulled back: the nose rises
    public void OnTheGroundOnlyPullingBackPitches(float stickY, bool pitches)
    {
        var plane = Flown(new Vector3(0, 0.5f, 0));
        // No springs, so only the stick can turn the body.
        plane.config = new PlaneVehicleConfig { hoverForce = 0, gravityForce = 0 };
        // Set directly so the plane has thrust from the first step without the thrust flag being
        // held.
        plane.thrust = 50f;
        input.Value = new Vector2(0, stickY);

        ground.Steps(10);

        // Brings the world spin into the plane's own axes, where x is pitch. Only its size is
        // checked, not its direction.
        var spin = plane.Transform.InverseTransformDirection(plane.rigidBody!.AngularVelocity).X;
        Assert.Equal(pitches, MathF.Abs(spin) > 0.05f);
    }

    [Fact]
    public void ARespawnLiftsThePlaneTwentyAndLevelsIt()
    {
        var plane = Flown(new Vector3(3, 10, 4), Quaternion.Euler(20, 50, 30));

        plane.Respawn();

        // Height goes from 10 to 30 while x and z stay, and the heading of 50 is cleared along
        // with pitch and roll. No step runs in between, so Respawn acts at once.
        Assert.Equal(new Vector3(3, 30, 4), plane.Transform.Position);
        Assert.Equal(Vector3.Zero, plane.Transform.EulerAngles);
    }

    [Fact]
    public void HeldThrustTakesThePlaneOffTheGround()
    {
        var plane = Flown(new Vector3(0, 0.1f, 0));
        plane.isThrustHold = true;
        // The stick is held part way back for all 500 steps, ten seconds, so the nose can rise
        // while thrust carries the plane forward.
        input.Value = new Vector2(0, -0.6f);

        ground.Steps(500);

        Assert.True(plane.Transform.Position.Y > 5f, $"height {plane.Transform.Position.Y}");
        Assert.True(plane.Transform.Position.Z > 20f, $"distance {plane.Transform.Position.Z}");
    }
}
