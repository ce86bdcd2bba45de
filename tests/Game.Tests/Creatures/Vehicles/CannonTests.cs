/*
 * Tests of two separate things in a play world: a placed cannon, and a repair kit flying to its
 * target. For the cannon, the player is seated through the hover action, then the test either
 * pushes the stick or destroys the vehicle and checks yaw, seat and stand. The kit needs no player
 * and is checked by stepping until its mend shows in the vehicle's health.
 */
using Common.Managers;
using Common.Values;
using Game.Tests.Player;
using Gameplay;
using Platform.Core;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The field cannon turned by the stick, and the repair kit that flies home to mend a vehicle.
public sealed class CannonTests : IDisposable
{
    private const int CannonBlock = 565;

    private readonly PlayWorld world;
    private readonly Vector2Value stick = DataAsset.Create<Vector2Value>();

    /// <summary>
    /// The input manager gets the test's own stick value while the world is being built, so writing
    /// to the field later steers whatever is seated.
    /// </summary>
    public CannonTests() => world = new PlayWorld(extendManagers: managers => PlayWorld.Child<InputOverrideManager>(managers).movementAnalog = stick);

    public void Dispose() => world.Dispose();

    private VehicleHoverAction Action => world.Sender.GetHoverAction<VehicleHoverAction>()!;

    private Cannon PlacedCannon()
    {
        var holder = EngineObject.Instantiate(CannonTemplate.Build("Cannon"), new Vector3(8, PlayWorld.GroundTop + 0.1f, 12), Quaternion.Identity);
        var cannon = holder.GetComponentInChildren<Cannon>()!;
        cannon.InitAfterSpawnByPlayer(CannonBlock);
        world.Steps(2);
        return cannon;
    }

    [Fact]
    public void TheStickTurnsTheSeatedCannonAtItsPace()
    {
        var cannon = PlacedCannon();
        Action.ForceEnterVehicle(cannon.GameObject);
        Assert.True(cannon.isInUse);
        var yaw = cannon.Transform.EulerAngles.Y;

        stick.Value = new Vector2(1, 0);
        world.Steps(50);

        // Full deflection for 50 steps turns the cannon by one rotationSpeed, compared to the
        // nearest whole degree.
        Assert.Equal(yaw + cannon.rotationSpeed, cannon.Transform.EulerAngles.Y, 0);
    }

    [Fact]
    public void DiggingTheDrivenCannonPutsThePlayerOutAndTakesItsStand()
    {
        var cannon = PlacedCannon();
        // Taken before the destruction, while the cannon still has its parent to ask.
        var stand = cannon.Transform.Parent!.GameObject;
        Action.ForceEnterVehicle(cannon.GameObject);

        cannon.OnVehicleDestroy();
        world.Steps(1);

        Assert.False(world.Movement.GetComponent<PlayerController>()!.isInVehicle);
        Assert.Null(world.Movement.Transform.Parent);
        // The variable itself still holds a reference, so this relies on the engine's own
        // equality, which reports a destroyed object as null; a plain reference check would not
        // do.
        Assert.True(stand == null);
    }

    [Fact]
    public void ARepairKitMeasuresOnlyNowAndThenAndMendsOnArrival()
    {
        var vehicle = new GameObject("Vehicle");
        var health = vehicle.AddComponent<Health>();
        health.maxHp = 100;
        health.hp = 50;
        var fixable = vehicle.AddComponent<Fixable>();
        fixable.hpPerFix = 10;
        var target = new GameObject("Target");
        target.Transform.SetParent(vehicle.Transform, false);
        target.Transform.Position = new Vector3(0, 0, 6);
        var kit = new GameObject("Kit").AddComponent<ShootAndReturn>();
        kit.target = target.Transform;
        kit.Init(0);

        // The first step takes the measure, 6 units from the origin to the target. Ten steps later
        // the value is still 6 and health still 50; on arrival one fix of 10 makes it 60.
        world.Steps(1);
        Assert.Equal(6f, kit.distanceToTarget, 1);
        world.Steps(10);
        // Flown ahead, the kit still knows only its first measure.
        Assert.Equal(6f, kit.distanceToTarget, 1);
        Assert.Equal(50f, health.hp);

        world.Steps(50);
        Assert.Equal(60f, health.hp);
    }
}
