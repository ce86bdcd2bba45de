/*
 * Checks vehicles that carry Health and SurvivalVehicle: what the HUD is told on boarding, what
 * happens to the player when the hit points run out, and the key under which hit points are saved.
 * ArmouredHeli builds the helicopter for the first two, and the tests board it through the hover
 * action. The key test needs no boarding and asks SurvivalVehicle directly.
 */
using Common.Facts;
using Game.Tests.Player;
using Gameplay;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// Survival vehicles with hit points: destroyed when they run out, rescued from below the world.
public sealed class SurvivalVehicleTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private VehicleHoverAction Action => world.Sender.GetHoverAction<VehicleHoverAction>()!;

    /// <summary>
    /// Health is added and filled before SurvivalVehicle, so the survival part never sees a
    /// helicopter without hit points. The two steps let everything start before boarding.
    /// </summary>
    private (HeliController Heli, Health Health, SurvivalVehicle Survival) ArmouredHeli(bool deadly)
    {
        var heli = EngineObject.Instantiate(HeliTemplate.Build("Helicopter"), new Vector3(6, PlayWorld.GroundTop + 0.2f, 12), Quaternion.Identity);
        var health = heli.AddComponent<Health>();
        health.maxHp = 100;
        health.hp = 100;
        var survival = heli.AddComponent<SurvivalVehicle>();
        survival.killPlayerOnDeath = deadly;
        world.Steps(2);
        return (heli.GetComponent<HeliController>()!, health, survival);
    }

    [Fact]
    public void InsideAVehicleWithHitPointsTheHudIsToldItsHealth()
    {
        var (heli, health, _) = ArmouredHeli(false);

        Action.ForceEnterVehicle(heli.GameObject);

        Assert.Same(health, GameplayFacts.get!.GetFactContext<SurvivalVehicleContext>(Fact.IN_VEHICLE)?.health);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADestroyedVehiclePutsThePlayerOutAndADeadlyOneCostsAFullLife(bool deadly)
    {
        var (heli, health, _) = ArmouredHeli(deadly);
        // The player may or may not have Health already; either way it is set to 10, so that 0 and
        // 10 tell the two cases apart.
        var playerHealth = world.Movement.GetComponent<Health>() ?? world.Movement.GameObject.AddComponent<Health>();
        playerHealth.maxHp = 10;
        playerHealth.hp = 10;
        Action.ForceEnterVehicle(heli.GameObject);

        // Nothing reacts to the assignment itself here; the steps that follow give the vehicle
        // time to notice and be destroyed.
        health.hp = 0;
        world.Steps(2);

        Assert.True(heli == null);
        // The rider was parented to the vehicle, so it has to be detached before the hull goes, or
        // it would be destroyed along with it.
        Assert.Null(world.Movement.Transform.Parent);
        Assert.False(world.Movement.GetComponent<PlayerController>()!.isInVehicle);
        Assert.Equal(deadly ? 0f : 10f, playerHealth.hp);
    }

    /// <summary>
    /// The number passed in follows a word for the kind, which is not always the kind's own name: a
    /// boat gives "ship12" and a car "tank12".
    /// </summary>
    [Theory]
    [InlineData("Plane", "plane12")]
    [InlineData("Helicopter", "heli12")]
    [InlineData("Boat", "ship12")]
    [InlineData("Car", "tank12")]
    public void RescuedHitPointsAreKeptUnderTheKindsOwnKey(string kind, string key)
    {
        var vehicle = EngineObject.Instantiate(kind switch
        {
            "Plane" => PlaneTemplate.Build(kind),
            "Helicopter" => HeliTemplate.Build(kind),
            "Boat" => BoatTemplate.Build(kind),
            _ => RoadCarTemplate.Build(kind),
        }).GetComponent<VehicleController>();

        Assert.Equal(key, SurvivalVehicle.SavedHpKey(vehicle, 12));
    }
}
