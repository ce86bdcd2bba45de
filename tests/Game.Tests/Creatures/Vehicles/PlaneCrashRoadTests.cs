using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// A plane crashing in the real game: the driver is offered an ad to fly on, or dies refusing it. (The flight back up
/// is the plane's own respawn.)
public sealed class PlaneCrashRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private void CrashedPlane()
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(3);
        var player = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerMovement>()!;
        // As a survival world makes the player.
        player.GetComponent<PlayerController>()!.showAdPopupOnDeath = true;
        var health = player.GameObject.AddComponent<Health>();
        health.maxHp = health.hp = 20;
        var plane = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.WarPlane)!, player.Transform.Position + new Vector3(0, 8, 6), Quaternion.Identity)
            .GetComponent<PlaneController>()!;
        player.GetComponent<CameraEventsSender>()!.GetHoverAction<VehicleHoverAction>()!.ForceEnterVehicle(plane.GameObject);
        boot.StepFor(0.5f);
        plane.OnCollision(plane.Transform);
        Assert.True(boot.StepUntil(() => boot.Current is AdForRespawnState, 5), "The crash offered no ad.");
        // A second touch while the offer shows offers nothing more.
        plane.OnCollision(plane.Transform);
        Assert.IsType<AdForRespawnState>(boot.Current);
    }

    [Fact]
    public void RefusingCostsTheDriverAHundredHitPoints()
    {
        CrashedPlane();
        var health = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerMovement>()!.GetComponent<Health>()!;
        health.invulnerability = true;

        ((AdForRespawnState)boot.Current!).parameters!.onRefuse!();

        Assert.True(health.IsDead());
    }
}
