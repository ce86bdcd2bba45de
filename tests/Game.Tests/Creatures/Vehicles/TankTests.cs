/*
 * Checks how the tank drives, scrolls its tracks, rolls its wheels and picks the cannon that
 * answers the view. Movement tests use WarTank, a ready-made war tank on the shared ground; turret
 * tests use TwoCannonTank, a bare hull whose cannons differ only in the way they face. Except for
 * the driving test, which steps the host, the tests set speeds or the camera and call the tank's
 * update methods directly. The turret tests rely on the main camera that TwoCannonTank makes.
 */
using Gameplay;
using Platform.Core;
using Platform.Rendering;

namespace Game.Tests.Creatures.Vehicles;

/// The tank hull: tracks and road wheels that follow its speed and turn, and the one cannon of several that is awake.
public sealed class TankTests : IDisposable
{
    private readonly CarGround ground = new();

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// The tank component is switched on by hand, so the tests do not depend on a player boarding
    /// it.
    /// </summary>
    private static TankMark WarTank()
    {
        var tank = EngineObject.Instantiate(WarVehicleTemplates.Tank("War Tank"), new Vector3(0, 0.2f, 0), Quaternion.Identity).GetComponentInChildren<TankMark>()!;
        tank.Enabled = true;
        return tank;
    }

    // 6000 of thrust on 300 of hull against a drag of 3 and the hull's friction settles near 3.6 blocks a second:
    // from a standstill, 1.5 s cover about 4.8 blocks.
    [Theory]
    [InlineData(0.02f)] // one physics step a frame
    [InlineData(0.1f)]  // a slow frame of five
    public void WHeldOnLevelGroundDrivesTheTankAsFarAsItsThrustAllows(float frame)
    {
        var input = CarGround.DrivingInput();
        var tank = WarTank();
        tank.isInUse = true;
        // Without gravity and the static collider the hull is not pressed against the ground,
        // which leaves the thrust and drag to decide how far it gets.
        tank.body!.UseGravity = false;
        tank.colliderStatic!.SetActive(false);
        ground.Steps(25);
        var from = tank.Transform.Position;

        input.Value = new Vector2(0, 1);
        // Ending half a frame early keeps rounding in the sum from adding or losing a frame: 0.02
        // gives 75 frames and 0.1 gives 15, both 1.5 s.
        for (var t = 0f; t < 1.5f - frame / 2; t += frame) ground.World.Host.Step(frame);

        var moved = tank.Transform.Position - from;
        // Four blocks leave some room under the 4.8 expected, yet are out of reach if a slow frame
        // applied its thrust for only one of its five physics steps.
        Assert.True(moved.Z > 4f, $"W held for 1.5 s took the tank {moved.Z} blocks ahead.");
    }

    private static float Scroll(GameObject track) => track.GetComponent<Renderer>()!.Material!.MainTextureOffset.Y;

    [Fact]
    public void TurningOnTheSpotScrollsTheTracksApartAndRollsTheWheelsApart()
    {
        var tank = WarTank();
        ground.Steps(1);
        // Turning with a little speed, so the road wheels roll too.
        tank.body!.Velocity = new Vector3(0, 0, 0.5f);
        tank.body.AngularVelocity = new Vector3(0, 1f, 0);
        var left = Scroll(tank.leftTrack!);
        var right = Scroll(tank.rightTrack!);

        tank.UpdateTracks(tank.leftTrack!, 1f);
        tank.UpdateTracks(tank.rightTrack!, -1f);
        tank.MoveCarWheel(0);

        Assert.True(Scroll(tank.leftTrack!) > left, "the left track runs forwards");
        // The offset is kept within 0 and 1, so a track running back from near 0 wraps to just
        // under 1. Either a smaller value or one in the upper half therefore counts as running
        // back.
        Assert.True(Scroll(tank.rightTrack!) < right || Scroll(tank.rightTrack!) > 0.5f, "the right track runs back");
        Assert.True(tank.currentWheelRotationLeft > tank.currentWheelRotationRight);
    }

    [Fact]
    public void ReversingRollsTheWheelsBackwardsAndAStandingHullKeepsThem()
    {
        var tank = WarTank();
        ground.Steps(1);
        tank.body!.Velocity = new Vector3(0, 0, -2f);
        tank.body.AngularVelocity = Vector3.Zero;

        tank.MoveCarWheel(0);
        Assert.True(tank.currentWheelRotationLeft < 0);

        // The angle left by the reverse roll is not zero, so the equality below proves that it is
        // kept and not reset. A speed of 0.1 counts as standing.
        var kept = tank.currentWheelRotationLeft;
        tank.body.Velocity = new Vector3(0, 0, 0.1f);
        tank.MoveCarWheel(0);
        Assert.Equal(kept, tank.currentWheelRotationLeft);
    }

    /// <summary>
    /// Differs from C#'s %, which keeps the sign: -0.25 % 1 is -0.25, while here it wraps to 0.75.
    /// Whole numbers give 0 from either side.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.25f, 0.25f)]
    [InlineData(-0.25f, 0.75f)]
    [InlineData(-1f, 0f)]
    public void TheTrackOffsetStaysWithinOneBothWays(float x, float expected) => Assert.Equal(expected, Tank.Mod(x, 1f), 5);

    [Fact]
    public void TheFieldOfViewStaysAsItWasOnEntering()
    {
        var tank = WarTank();
        tank.vehicleCamera = new GameObject("Camera").AddComponent<Camera>();
        tank.vehicleCamera.FieldOfView = 70;

        tank.UpdateFov(1f);

        Assert.Equal(70, tank.vehicleCamera.FieldOfView);
    }

    /// A hull with two cannons, one facing ahead and one turned by the given degrees, and a machine gun.
    private (TankMark Tank, TankCannon Ahead, TankCannon Turned, TankMachineGun Gun) TwoCannonTank(float turnedBy)
    {
        // The weapons are added before WeaponizedVehicle and TankMark, so they are already among
        // the hull's children when those two look for them.
        var template = Templates.Build("Hull", root =>
        {
            TankWeapon Weapon<T>(string name, float yaw) where T : TankWeapon, new()
            {
                var part = new GameObject(name);
                part.Transform.SetParent(root.Transform, false);
                part.Transform.LocalRotation = Quaternion.Euler(new Vector3(0, yaw, 0));
                return part.AddComponent<T>();
            }
            Weapon<TankCannon>("Ahead", 0);
            Weapon<TankCannon>("Turned", turnedBy);
            Weapon<TankMachineGun>("Gun", 0);
            root.AddComponent<WeaponizedVehicle>();
            root.AddComponent<TankMark>().skeleton = HoverVehicleSkeleton.Build(root, 1f, (0, 0));
        });
        var hull = EngineObject.Instantiate(template);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // The tag makes this camera Camera.Main, which the tests turn to set the view.
        camera.GameObject.Tag = Camera.MainCameraTag;
        ground.Steps(1);
        var cannons = hull.GetComponentsInChildren<TankCannon>();
        // Picked by name, so the tests do not depend on the order in which the children are found.
        return (hull.GetComponent<TankMark>()!, cannons.First(c => c.GameObject.Name == "Ahead"), cannons.First(c => c.GameObject.Name == "Turned"), hull.GetComponentInChildren<TankMachineGun>()!);
    }

    // Boarded, the player's arms hung in the air before the turret: the tank's weapons are fired from inside.
    [Fact]
    public void TheWarTanksWeaponsHideThePlayersHands() =>
        Assert.All(WarTank().GetComponentsInChildren<TankWeapon>(true), weapon => Assert.True(weapon.hidePlayerHands, weapon.GameObject.Name));

    [Fact]
    public void TheWeaponRowSwitchesBetweenTheFirstCannonAndTheMachineGun()
    {
        var (tank, ahead, _, gun) = TwoCannonTank(90);

        Assert.Equal(3, tank.allWeapons.Length);
        Assert.Equal(2, tank.cannonWeapons.Length);
        // The row holds one cannon for the pair, so the turned cannon is missing from it although
        // it is in cannonWeapons.
        Assert.Equal<TankWeapon>([ahead, gun], tank.GetComponent<WeaponizedVehicle>()!.weapons);
    }

    [Fact]
    public void TheCannonFacingTheViewWakesAndAMachineGunInChargeKeepsItsTurn()
    {
        var (tank, ahead, turned, gun) = TwoCannonTank(90);
        Camera.Main!.Transform.Rotation = Quaternion.Euler(new Vector3(0, 90, 0));

        tank.UpdateTurrets();
        Assert.True(turned.active);
        Assert.False(ahead.active);

        // Hands the turn to the machine gun and swings the view back ahead. The first cannon now
        // faces the view exactly and still must not wake, because a machine gun is in charge.
        turned.active = false;
        gun.active = true;
        Camera.Main.Transform.Rotation = Quaternion.Identity;
        tank.UpdateTurrets();
        Assert.False(ahead.active);
        Assert.True(gun.active);
    }

    /// <summary>
    /// The view matches the turned cannon exactly and is five degrees off the active one. So small
    /// a gain must not switch cannons, or the turn would flicker between them as the view moves;
    /// the 90 degrees in the test above do switch it.
    /// </summary>
    [Fact]
    public void ACannonFacingNearlyTheSameWayKeepsTheTurn()
    {
        var (tank, ahead, turned, _) = TwoCannonTank(5);
        ahead.active = true;
        // The camera looks a little nearer the turned cannon's way.
        Camera.Main!.Transform.Rotation = Quaternion.Euler(new Vector3(0, 5, 0));

        tank.UpdateTurrets();

        Assert.True(ahead.active);
        Assert.False(turned.active);
    }
}
