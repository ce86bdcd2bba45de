using Common.Facts;
using Gameplay;
using Platform.Input;
using Platform.Physics;
using States;
using Tessaly;

namespace Game.Tests.World;

/// A City world made on the new-world screen asks for its side as the player comes in; the side's car stands beside
/// the start on ground that is drawn all round it, and drives.
public sealed class CitySideRoadTests : IDisposable
{
    // Land on which the west side's car has room ahead to drive.
    private const int Seed = 1;

    private readonly MainSceneRun run = new();

    public CitySideRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheSideIsAskedOnTheWayInAndItsCarStandsOnDrawnGroundAndDrives()
    {
        run.NewWorldFromTheMenu(name => name.cityToggle!.IsOn = true, Seed);
        Assert.True(CityWorld.IsCurrent);
        var choice = Assert.IsType<ChooseFactionState>(run.Machine.currentState).connector!;
        var spot = choice.GetWest()!.playerPosition;
        choice.westButton!.OnClick.Invoke();
        run.Step(3);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_VEHICLE), "The side put the player in no vehicle.");
        var car = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<VehicleController>()!;
        var at = car.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(spot.X, spot.Z)) < 6, $"The car stands at {at}, the side's place is {spot}.");
        // On ground with its collider, in chunks that all have their meshes.
        Assert.True(Physics.Raycast(at + Vector3.UnitY, Vector3.Down, out _, 4, 1 << Engine.TerrainLayer), $"No ground under the car at {at}.");
        Assert.True(ChunkManager.ChunksBuiltAround(Engine.PositionToIndex(at), 1), $"The chunks round the car at {at} are not all drawn.");

        Input.Virtual!.PressKey(KeyCode.W);
        run.Step(1.5f);
        Input.Virtual!.ReleaseKey(KeyCode.W);
        var now = car.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(now.X, now.Z), new Vector2(at.X, at.Z)) > 3, $"The car went from {at} to {now} with W held.");
    }
}
