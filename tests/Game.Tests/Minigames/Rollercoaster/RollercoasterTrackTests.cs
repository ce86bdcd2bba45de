using Gameplay.Minigames;
using Platform.Hosting;
using Platform.Mathematics;
using static Gameplay.Minigames.RollercoasterController;

namespace Game.Tests.Minigames.Rollercoaster;

/// The runner on small authored loops: how the loop is joined and refused, what is built ahead and where, and what a
/// rider meets in each pose.
public sealed class RollercoasterTrackTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// Records where each plain piece went and moves the window on, as a plain piece does.
    private sealed class Plain : RollercoasterTrackSetup
    {
        public readonly List<RollercoasterNode> built = [];

        public override void Setup(RollercoasterController controller)
        {
            built.Add(controller.currentSpawnedNode!);
            controller.BuildNextNode();
        }
    }

    /// A sequence of a fixed length that remembers the nodes it started on.
    private sealed class Sequence(int length) : RollercoasterTrackSetup
    {
        public readonly List<RollercoasterNode> startedOn = [];

        public override int GetTrackLength(RollercoasterController controller) => length;

        public override void Setup(RollercoasterController controller)
        {
            startedOn.Add(controller.currentSpawnedNode!);
            for (var i = 0; i < length; i++) controller.BuildNextNode();
        }
    }

    // A flat rectangle of side by depth segments, travelled clockwise from its corner; its four corners are turns.
    private static List<(Vector3 At, TrackType Type)> Rectangle(int side, int depth)
    {
        var path = new List<(Vector3, TrackType)>();
        for (var z = 0; z < side; z++) path.Add((new Vector3(0, 0, z), z == 0 ? TrackType.Turn : TrackType.Flat));
        for (var x = 0; x < depth; x++) path.Add((new Vector3(x, 0, side), x == 0 ? TrackType.Turn : TrackType.Flat));
        for (var z = side; z > 0; z--) path.Add((new Vector3(depth, 0, z), z == side ? TrackType.Turn : TrackType.Flat));
        for (var x = depth; x > 0; x--) path.Add((new Vector3(x, 0, 0), x == depth ? TrackType.Turn : TrackType.Flat));
        return path;
    }

    private static List<RollercoasterSerializableNode> Joined(List<(Vector3 At, TrackType Type)> path) =>
        [.. path.Select((node, i) => new RollercoasterSerializableNode(node.At, [path[(i + path.Count - 1) % path.Count].At, path[(i + 1) % path.Count].At], node.Type))];

    private static RollercoasterController Ride(List<RollercoasterSerializableNode> nodes, Vector3 start, Vector3 second, RollercoasterTrackSetup? plain = null)
    {
        var root = new GameObject("Rollercoaster");
        root.SetActive(false);
        var ride = root.AddComponent<RollercoasterController>();
        ride.nodes = nodes;
        ride.startingNodeLocation = start;
        ride.secondNodeLocation = second;
        ride.defaultTrackSetup = plain;
        root.SetActive(true);
        return ride;
    }

    private static RollercoasterController Rectangle(RollercoasterTrackSetup? plain = null) =>
        Ride(Joined(Rectangle(20, 12)), new Vector3(0, 0, 1), new Vector3(0, 0, 2), plain);

    [Theory]
    // Along the first side, the next corner is at z = 20; the first flat node after a corner counts as a danger.
    [InlineData(1, 0)]
    [InlineData(2, 18)]
    [InlineData(13, 7)]
    [InlineData(19, 1)]
    [InlineData(20, 0)]
    public void EachNodeKnowsHowManyNodesAheadTheNextDangerLies(int z, int distance)
    {
        var ride = Rectangle();
        Assert.True(ride.hasTrack);
        Assert.Equal(distance, ride.nodesDictionary[new Vector3(0, 0, z)].distanceToDangerousTrack);
    }

    public static TheoryData<string> BrokenLoops => ["three neighbours", "two loops", "nothing dangerous", "second not joined"];

    [Theory]
    [MemberData(nameof(BrokenLoops))]
    public void ALoopThatIsNotOneClosedLoopWithADangerIsRefusedAndTheRunBuildsNothing(string broken)
    {
        var nodes = Joined(Rectangle(20, 12));
        var (start, second) = (new Vector3(0, 0, 1), new Vector3(0, 0, 2));
        switch (broken)
        {
            case "three neighbours":
                nodes[5].neighbourLocations.Add(nodes[9].nodeLocation);
                break;
            case "two loops":
                nodes.AddRange(Joined([.. Rectangle(4, 4).Select(n => (n.At + new Vector3(100, 0, 0), n.Type))]));
                break;
            case "nothing dangerous":
                foreach (var node in nodes) node.type = TrackType.Flat;
                break;
            default:
                second = new Vector3(0, 0, 3);
                break;
        }
        var plain = new Plain();
        var ride = Ride(nodes, start, second, plain);
        ride.StartNormalGame();
        Assert.False(ride.hasTrack);
        Assert.Empty(plain.built);
    }

    [Fact]
    public void AFreshRunBuildsSevenPlainPiecesFirstThenKeepsThirtyAheadAndStartsNoSequenceNearADanger()
    {
        var plain = new Plain();
        var ride = Rectangle(plain);
        var sequence = new Sequence(3);
        ride.tracksConfig = [new TrackConfig { track = sequence, probability = 1 }];
        ride.StartNormalGame();
        // Seven plain pieces from the start node on; then a plain piece before the first sequence.
        Assert.Equal([1f, 2, 3, 4, 5, 6, 7, 8], plain.built.Take(8).Select(node => node.nodeLocation.Z));
        Assert.Equal(new Vector3(0, 0, 9), sequence.startedOn[0].nodeLocation);
        for (var i = 0; i < 300; i++)
        {
            ride.Ride(0.05f);
            Assert.True(ride.numOfBuiltTracks - ride.numOfCurrentTrack >= spawnDistance, "Fewer than thirty pieces lie ahead.");
        }
        Assert.NotEmpty(sequence.startedOn);
        // Chosen with its length and two more safe nodes ahead, one of which takes the plain piece before it.
        Assert.All(sequence.startedOn, node => Assert.True(node.distanceToDangerousTrack >= 4, $"A sequence started {node.distanceToDangerousTrack} nodes before a danger."));
    }
}
