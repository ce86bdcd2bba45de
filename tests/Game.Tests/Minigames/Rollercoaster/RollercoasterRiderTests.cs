/*
 * Rides a controller over a hand-made loop of nodes and checks poses, score, speed, death and pose
 * sequences. The constructor fills in the path while the object is inactive, then activates it and
 * starts a normal game at z = 1, heading for z = 2. Tests put obstacles or coins on nodes ahead,
 * advance the car with Ride in small steps and read the controller's fields. Only the death test
 * also steps the host, because the listeners wait on game time.
 */
using Gameplay.Minigames;
using Platform.Hosting;
using static Gameplay.Minigames.RollercoasterController;

namespace Game.Tests.Minigames.Rollercoaster;

/// A rider on a long straight loop: what each pose meets, the score and speed per node, death, and pose sequences.
public sealed class RollercoasterRiderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RollercoasterController ride;

    public RollercoasterRiderTests()
    {
        // A long flat oval with turns at its ends; the ride starts far from them.
        var path = new List<(Vector3 At, TrackType Type)>();
        for (var z = 0; z < 100; z++) path.Add((new Vector3(0, 0, z), z == 0 ? TrackType.Turn : TrackType.Flat));
        path.Add((new Vector3(1, 0, 100), TrackType.Turn));
        for (var z = 100; z > 0; z--) path.Add((new Vector3(2, 0, z), z == 100 ? TrackType.Turn : TrackType.Flat));
        path.Add((new Vector3(1, 0, 0), TrackType.Turn));
        var root = new GameObject("Rollercoaster");
        // Kept inactive until the nodes and both start locations are set, so whatever the
        // controller does on activation finds a complete path.
        root.SetActive(false);
        ride = root.AddComponent<RollercoasterController>();
        // Each node gets the places of its neighbours, with the ends joined into a loop. Of 202
        // nodes, the first has (0 + 202 - 1) % 202 = 201, the last one, before it; adding the
        // count first keeps the index from going negative.
        ride.nodes = [.. path.Select((node, i) => new RollercoasterSerializableNode(node.At, [path[(i + path.Count - 1) % path.Count].At, path[(i + 1) % path.Count].At], node.Type))];
        ride.startingNodeLocation = new Vector3(0, 0, 1);
        ride.secondNodeLocation = new Vector3(0, 0, 2);
        root.SetActive(true);
        ride.StartNormalGame();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Reaches the first straight only, where x is 0 and z runs from 0 to 99.
    /// </summary>
    private RollercoasterNode Node(int z) => ride.nodesDictionary[new Vector3(0, 0, z)];

    // Rides until the rider is half-way along the node.
    private void RideOnto(int z)
    {
        // The limit ends the loop when the rider never arrives, as after a death; it does so
        // without failing, so the caller must check the result.
        for (var i = 0; i < 10000 && !(ride.currentNode!.nodeLocation.Z == z && ride.currentNodeProgress >= 0.5f); i++) ride.Ride(0.01f);
    }

    [Theory]
    [InlineData(Direction.Up, Direction.Down)]
    [InlineData(Direction.Down, Direction.Up)]
    [InlineData(Direction.Left, Direction.Right)]
    [InlineData(Direction.Right, Direction.Left)]
    public void AnObstacleIsSurvivedOnlyInThePoseThatDodgesIt(Direction placed, Direction safe)
    {
        var obstacle = DataAsset.Create<RollercoasterObstacle>();
        foreach (var pose in Enum.GetValues<Direction>())
        {
            // Things go on pieces already built, as the sequences put them.
            ride.StartNormalGame();
            obstacle.Setup(placed, Node(5));
            RideOnto(4);
            // The pose is taken half-way along the node before, so it is already held when the
            // rider meets the obstacle. The default pose is left alone and stands for a rider who
            // does nothing.
            if (pose != Direction.Default) ride.SetDirection(pose);
            RideOnto(5);
            Assert.True(ride.isAlive == (pose == safe), $"The rider in {pose} is {(ride.isAlive ? "alive" : "dead")}.");
        }
    }

    [Fact]
    public void ARiderInTheNeutralPoseCollectsTheLowCoinAndACoinForTheNeutralPoseIsALowOne()
    {
        var coin = DataAsset.Create<RollercoasterCoin>();
        coin.Setup(Direction.Down, Node(5));
        coin.Setup(Direction.Default, Node(7));
        coin.Setup(Direction.Up, Node(9));
        RideOnto(10);
        // Each node passed scores one; the two low coins add three each, the high one nothing.
        Assert.Equal(9 + 2 * 3, ride.score);
        // The high coin is still on its node, so it was missed and not merely left unpaid.
        Assert.True(Node(9).thingsOnTrackScripts.ContainsKey(Direction.Up));
    }

    [Fact]
    public void EachNodeSpeedsTheRideAndLengthensAPoseSoFiveHundredNodesMakeTheBaseSpeedSeven()
    {
        var passed = 0;
        var last = ride.currentNode;
        for (var i = 0; i < 100000 && passed < 500; i++)
        {
            ride.Ride(0.01f);
            // A change is counted against the node of the step before, which works only while one
            // step cannot cross two nodes; hence the small step of 0.01 s.
            if (ride.currentNode != last) passed++;
            last = ride.currentNode;
        }
        Assert.Equal(7f, ride.speed, 3);
        Assert.Equal(6f, ride.actionLength, 3);
        Assert.Equal(500, ride.score);
    }

    [Fact]
    public void AfterDeathTheListenersRunOnceTwoGameSecondsLaterAndTheCarScoresNoMore()
    {
        var deaths = 0;
        ride.OnDeath += () => deaths++;
        ride.Die();
        // The second call must not start a second wait, or the listeners would run twice.
        ride.Die();
        var score = ride.score;
        // 95 frames are 1.9 s, just short of the delay; ten more make 2.1 s, just past it.
        host.StepFrames(95, 0.02f);
        Assert.Equal(0, deaths);
        host.StepFrames(10, 0.02f);
        Assert.Equal(1, deaths);
        for (var i = 0; i < 300; i++) ride.Ride(0.02f);
        Assert.Equal(score, ride.score);
        // Four more seconds show that no second call is on its way.
        host.StepFrames(200, 0.02f);
        Assert.Equal(1, deaths);
    }

    /// <summary>
    /// The length is cut to a whole number after two are taken off: 6.9 leaves 4.9 and so 4 nodes,
    /// while 2.9 leaves 0.9 and so none.
    /// </summary>
    [Theory]
    [InlineData(5f, 3)]
    [InlineData(6.9f, 4)]
    [InlineData(2.9f, 0)]
    public void APoseSequenceHoldsThePoseOverTheActionLengthLessTwoNodes(float actionLength, int covered)
    {
        // Clears the pieces built by the constructor's game, so the count and the nodes from z = 1
        // on belong to this sequence.
        ride.ResetLevel();
        ride.actionLength = actionLength;
        var plain = DataAsset.Create<RollercoasterTrackSetupDefault>();
        var around = DataAsset.Create<RollercoasterCoin>();
        var center = DataAsset.Create<RollercoasterObstacle>();
        var last = DataAsset.Create<RollercoasterTutorialStarter>();
        var sequence = DataAsset.Create<RollercoasterTrackSetupCenterWithAround>();
        (sequence.direction, sequence.defaultTrack, sequence.aroundObject, sequence.centerObject, sequence.lastCenterObject) = (Direction.Up, plain, around, center, last);
        sequence.Setup(ride);
        Assert.Equal(covered, ride.numOfBuiltTracks);
        var nodes = Enumerable.Range(1, covered).Select(z => Node(z)).ToList();
        // The coin for the opposite pose all along; the obstacle and the closing starter between the plain ends.
        Assert.All(nodes, node => Assert.Same(around, node.thingsOnTrackScripts[Direction.Down]));
        // With four nodes the counts are 1, 5, 2, 1: the coin alone at both ends, the closing
        // starter beside it on the last but one. With three they are 1, 2, 1, and with none there
        // is nothing to check.
        Assert.All(nodes, node => Assert.Equal(node == nodes[0] || node == nodes[^1] ? 1 : node == nodes[^2] ? 2 : 5, node.thingsOnTrackScripts.Count));
        // Guarded because an empty list has no last but one node and the index would throw.
        if (covered > 2) Assert.Same(last, nodes[^2].thingsOnTrackScripts[Direction.Up]);
    }
}
