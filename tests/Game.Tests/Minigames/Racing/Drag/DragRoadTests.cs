/*
 * Checks how RoadController lays, recycles and ends the strip as the car moves along z. The
 * constructor sets the controller's numbers, Init hands it the three templates, and DriveTo then
 * moves the car and runs one frame so that the controller can react. Pieces are 30 apart, which is
 * why the tests move the car in steps of 30.
 */
using DragMinigame;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing.Drag;

/// The strip laid ahead of the car from a small pool, the start piece gone with the first recycling, and one finish piece.
public sealed class DragRoadTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly RoadController road;
    private readonly Transform car = new GameObject("Car").Transform;

    public DragRoadTests()
    {
        road = new GameObject("Road").AddComponent<RoadController>();
        road.playerCar = car;
        road.initialRoadparts = 4;
        road.despawnDistance = 4;
        road.roadsToSpawnAmount = 34;
        road.startRoadPartPosition = new Vector3(0, 0, -30);
    }

    public void Dispose() => host.Dispose();

    private static GameObject Piece(string name, float z = 0) => Templates.Build(name, piece => piece.Transform.Position = new Vector3(0, 0, z));

    private void Init() => road.Init(Piece("Start"), Piece("Middle"), Piece("Finish", 30));

    /// <summary>
    /// The keys are the pieces' z positions. They are sorted because a dictionary promises no
    /// order.
    /// </summary>
    private List<float> Laid() => [.. road.spawnedRoads.Keys.Order().Select(k => (float)k)];

    private void DriveTo(float z)
    {
        car.Position = new Vector3(0, 0, z);
        host.Step(0.02f);
    }

    [Fact]
    public void PiecesAreLaidAheadAndRecycledBehind()
    {
        Init();
        // Four pieces are on the road and four wait in the pool.
        Assert.Equal((8, 4), (road.roadPool.Count + road.spawnedRoads.Count, road.spawnedRoads.Count));
        Assert.Equal([0f, 30, 60, 90], Laid());
        DriveTo(30);
        Assert.Equal([0f, 30, 60, 90, 120], Laid());
        // The local keeps hold of the piece itself, whatever the controller does with its field.
        var start = road.startRoadInstance;
        Assert.True(start);
        DriveTo(60);
        Assert.Equal([30f, 60, 90, 120, 150], Laid());
        // One more frame lets the removal of the start piece go through before it is checked.
        host.Step(0.02f);
        Assert.False(start);
    }

    [Fact]
    public void TheLastLaidPieceIsTheFinishOnePieceOn()
    {
        Init();
        // Runs until the controller stops spawning. With the first piece at 0, the 34th lies at 33
        // × 30 = 990.
        for (float z = 30; road.spawnRoad; z += 30) DriveTo(z);
        Assert.Equal(34, road.spawnedRoadsCount);
        Assert.Equal(990f, road.finishRoadInstance!.Transform.Position.Z);
        Assert.True(road.isFlagNeeded);
    }

    [Fact]
    public void MorePiecesAtTheStartThanTheRaceHoldsLayOneFinish()
    {
        // Set before Init, and fewer than the 4 initial pieces, so the first batch has to stop
        // early at the finish.
        road.roadsToSpawnAmount = 2;
        Init();
        Assert.Equal(2, road.spawnedRoadsCount);
        Assert.Single(GameObject.FindObjectsByType<Transform>(), t => t.Name.StartsWith("Finish", StringComparison.Ordinal));
        DriveTo(30);
        Assert.Equal(2, road.spawnedRoadsCount);
    }
}
