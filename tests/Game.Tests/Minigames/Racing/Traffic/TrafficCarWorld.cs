/*
 * Builds the smallest world in which a racer vehicle can run: static game configuration, the
 * vehicle with its components, and a run that is ticked once a frame. The constructor fills the
 * configuration first, then adds the components, steps one frame and lastly binds the vehicle with
 * InitCar. Tests then move time on with Seconds or RolledIn and read the public fields. Dispose
 * puts the static values back, as they outlive the world.
 */
using Platform.Input;
using Cars;
using Gameplay;
using Minigames.Racing;
using Platform.Hosting;
using Platform.Physics;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// A racer vehicle on a fixed clock: top speed 10, boost +6 for 2 s, durability 3, fuel 100, a road 8 wide each way.
public sealed class TrafficCarWorld : IDisposable
{
    public const float Dt = 1f / 50f;

    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the vehicle is
    /// created in it. Keep this order.
    /// </summary>
    public readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    public readonly GameObject vehicle = new("Vehicle");
    public readonly GameplayState run;
    public readonly Car car;
    public readonly Rigidbody body;
    public int gameOvers;

    /// Runs the run's frame as the state machine does.
    private sealed class RunDriver : Behaviour
    {
        /// <summary>
        /// Null until the constructor assigns it, and the update skips the tick for as long.
        /// </summary>
        public GameplayState? run;

        protected override void Update() => run?.Tick(Time.DeltaTime);
    }

    public TrafficCarWorld(bool started = true, bool fuel = true, bool motorbike = false)
    {
        var config = DataAsset.Create<Config>();
        (config.highSpeed, config.boostSpeedBonus, config.turnRotation) = (10, 6, 14);
        // Each upgrade has a single value, so there is one level of it and the numbers the tests
        // count on are fixed.
        config.upgrades =
        [
            new Config.UpgradeField { category = Upgrades.BOOST_LENGTH, values = [2] },
            new Config.UpgradeField { category = Upgrades.CONTROLABILITY, values = [1] },
            new Config.UpgradeField { category = Upgrades.DURABILITY, values = [3] },
            new Config.UpgradeField { category = Upgrades.FUEL, values = [100] },
        ];
        GameConfig.carsInfo = [new CarInfo { config = config }];
        GameConfig.levelsInfo = [new LevelInfo { moveRange = 8 }];
        // This list decides whether the vehicle keeps its tank; the CarFuel component is added
        // below either way.
        GameConfig.allowedUpgrades = fuel ? [Upgrades.FUEL] : [];
        body = vehicle.AddComponent<Rigidbody>();
        body.UseGravity = false;
        vehicle.AddComponent<BoxCollider>();
        // The second collider is the trigger ahead of which traffic is sensed by overlap, apart
        // from the solid body; its length of 4 is what a boost changes.
        var sensor = vehicle.AddComponent<BoxCollider>();
        sensor.IsTrigger = true;
        sensor.Size = new Vector3(2, 1, 4);
        car = vehicle.AddComponent<Car>();
        vehicle.AddComponent<CarConfig>();
        vehicle.AddComponent<CarSpeedController>();
        vehicle.AddComponent<CarInput>();
        if (motorbike) vehicle.AddComponent<MotorCollisions>();
        else vehicle.AddComponent<CarCollisions>();
        vehicle.AddComponent<CarFuel>();
        var screen = new GameObject("Run");
        run = screen.AddComponent<GameplayState>();
        run.Ended += _ => gameOvers++;
        screen.AddComponent<RunDriver>().run = run;
        // One frame passes before the run takes the vehicle, so the components have had their
        // first update by then.
        host.Step(Dt);
        if (started) run.InitCar(vehicle);
    }

    /// <summary>
    /// Time is turned into whole frames by rounding, because a float division such as 0.06 / 0.02
    /// may land just under 3 and a plain cast would lose a frame.
    /// </summary>
    public void Seconds(float seconds) => host.StepFrames((int)MathF.Round(seconds / Dt), Dt);

    /// Past the countdown, with the vehicle at its depth.
    public void RolledIn() => Seconds(GameplayState.COUNTDOWN + Dt);

    public void Dispose()
    {
        // Held keys and the static configuration would otherwise leak into the next test. The keys
        // are released while the host is still there.
        Input.Virtual?.ReleaseAll();
        GameConfig.carsInfo = [];
        GameConfig.levelsInfo = [];
        GameConfig.allowedUpgrades = [];
        GameplayState.scrollSpeed = 0;
        host.Dispose();
    }
}
