using Common.GameUI;
using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The HUD of a player at the wheel or the stick, in the real game: the vehicle's controls and the way out, not the
/// walking HUD's stick, hotbar and place and dig buttons under them.
public sealed class DrivingHudLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(CreatureTemplates.Car, GameplayState.Substates.VEHICLE)]
    [InlineData(CreatureTemplates.Plane, GameplayState.Substates.FLYING_VEHICLE)]
    public void AtTheControlsTheHudShowsTheVehiclesControlsAndTheWayOutNotTheWalkingOnes(string template, GameplayState.Substates substate)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var player = PlayerGraphic.controlledPlayerInstance!.Transform.Position;
        var vehicle = EngineObject.Instantiate(Resources.Load<GameObject>(template)!, player + new Vector3(4, 0.5f, 0), Quaternion.Identity);
        boot.StepFor(0.1f);
        GameObject.FindFirstObjectByType<CameraEventsSender>()!.GetHoverAction<VehicleHoverAction>()!.ForceEnterVehicle(vehicle);
        boot.StepFor(0.5f);
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        Assert.Equal(substate, gameplay.currentSubstate!.substate);

        var modules = gameplay.GetModules();
        Assert.Contains(modules, m => m is DrivingArrowsModule);
        Assert.Contains(modules, m => m is UseActionModule { GameObject.ActiveInHierarchy: true });
        Assert.DoesNotContain(modules, m => m is ToolkitModule or WorldInteractionModule or AnalogModule or VerticalMovementModule);
    }
}
