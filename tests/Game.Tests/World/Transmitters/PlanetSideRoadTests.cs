using Common.Managers;
using Gameplay;
using LimitWorld;
using States;
using Tessaly;

namespace Game.Tests.World.Transmitters;

/// A planet world made on the new-world screen, whose side sets the player down in its vehicle beside the start.
public sealed class PlanetSideRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public PlanetSideRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheSidesVehicleLandsInsideTheBarrierWithoutTheOfferToWidenIt()
    {
        run.NewWorldFromTheMenu(name => name.planetToggle!.IsOn = true);
        Assert.IsType<ChooseFactionState>(run.Machine.currentState).connector!.westButton!.OnClick.Invoke();
        run.Step(3);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        var car = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<VehicleController>()!;
        // Where the side's start puts it, on the land.
        Assert.InRange(car.Transform.Position.X, -25f, -23f);
        Assert.InRange(car.Transform.Position.Y, PlanetTerrainGenerator.SurfaceHeight - 1, PlanetTerrainGenerator.SurfaceHeight + 4);
        Assert.Equal(LimitedWorldModule.DefaultInitialSize, Assert.IsType<LimitSphere3D>(LimitedWorld.get!.limits![0].limitShape).radius);
    }
}
