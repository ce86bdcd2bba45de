using Platform.Diagnostics;

namespace Gameplay.Minigames;

public partial class RollercoasterController
{
    /// How far back a flat node looks for a lower one: a crest ends a climb.
    private const int CrestLookBack = 8;

    /// Joins the authored nodes into the loop travelled from the start node towards the second, and works out for each
    /// node how far the next dangerous one lies, where the rider looks and how its piece is turned. A list that is not
    /// one closed loop of two-neighbour nodes, or has nothing dangerous on it, is refused: false, and nothing is joined.
    public bool SetupNodes()
    {
        nodesDictionary.Clear();
        foreach (var authored in nodes) nodesDictionary[authored.nodeLocation] = new RollercoasterNode(authored.nodeLocation, authored.neighbourLocations, authored.type);
        if (!LinkLoop())
        {
            Log.Warning("The rollercoaster's nodes do not form one closed loop; the ride is off");
            nodesDictionary.Clear();
            return false;
        }
        var dangerous = nodesDictionary[startingNodeLocation];
        for (var steps = 0; !IsDangerous(dangerous); steps++)
        {
            if (steps >= nodesDictionary.Count)
            {
                Log.Warning("The rollercoaster's loop has no turn, slope or crest; the ride is off");
                nodesDictionary.Clear();
                return false;
            }
            dangerous = nodesDictionary[dangerous.nextNodeLocation];
        }
        var counter = 0;
        var node = dangerous;
        do
        {
            counter = IsDangerous(node) ? 0 : counter + 1;
            var previous = nodesDictionary[node.previousNodeLocation];
            node.nodeToClearLocation = previous.previousNodeLocation;
            node.distanceToDangerousTrack = counter;
            node.currentLookRotation = LookRotationOn(node);
            node.trackRotation = RotateTrack(node);
            node = previous;
        }
        while (node != dangerous);
        return true;
    }

    // One lap from the start node; every node is on it and each has exactly two neighbours among the nodes.
    private bool LinkLoop()
    {
        if (!nodesDictionary.TryGetValue(startingNodeLocation, out var start) || !nodesDictionary.TryGetValue(secondNodeLocation, out var second)) return false;
        if (nodesDictionary.Values.Any(n => n.neighbourLocations.Count != 2 || n.neighbourLocations.Any(l => !nodesDictionary.ContainsKey(l)))) return false;
        if (!start.neighbourLocations.Contains(secondNodeLocation)) return false;
        start.nextNodeLocation = secondNodeLocation;
        second.previousNodeLocation = startingNodeLocation;
        var current = second;
        var visited = 1;
        for (; current != start; visited++)
        {
            if (visited >= nodesDictionary.Count) return false;
            var nextLocation = current.neighbourLocations.First(l => l != current.previousNodeLocation);
            var next = nodesDictionary[nextLocation];
            next.previousNodeLocation = current.nodeLocation;
            current.nextNodeLocation = nextLocation;
            current = next;
        }
        // Nodes off the lap would never be reached, so the list is not one loop.
        return visited == nodesDictionary.Count;
    }

    public bool IsDangerous(RollercoasterNode node)
    {
        var previous = nodesDictionary[node.previousNodeLocation];
        if (node.type != previous.type || node.type is TrackType.Turn or TrackType.Elevation) return true;
        return IsFlatAndAfterUpHill(node);
    }

    public bool IsFlatAndAfterUpHill(RollercoasterNode node)
    {
        if (node.type != TrackType.Flat) return false;
        var behind = node;
        for (var i = 0; i < CrestLookBack; i++)
        {
            behind = nodesDictionary[behind.previousNodeLocation];
            if (node.nodeLocation.Y > behind.nodeLocation.Y) return true;
        }
        return false;
    }

    // Ahead along the track, except that the view tips early onto a slope that starts or ends at the next node.
    private Quaternion LookRotationOn(RollercoasterNode node)
    {
        var next = nodesDictionary[node.nextNodeLocation];
        var d1 = next.nodeLocation - node.nodeLocation;
        var d2 = next.nextNodeLocation - next.nodeLocation;
        var level = d1.Y == 0;
        var look = (level && next.type == TrackType.Elevation) || (!level && next.type == TrackType.Flat) ? d2 : d1;
        return Quaternion.LookRotation(look, Vector3.UnitY);
    }

    public Quaternion RotateTrack(RollercoasterNode node)
    {
        var next = nodesDictionary[node.nextNodeLocation].nodeLocation;
        var previous = nodesDictionary[node.previousNodeLocation].nodeLocation;
        switch (node.type)
        {
            case TrackType.Flat:
                return Quaternion.LookRotation((next - node.nodeLocation) with { Y = 0 }, Vector3.UnitY);
            case TrackType.Elevation:
                var d = next - previous;
                return d.Y < 0
                    ? Quaternion.LookRotation(-Vector3.UnitY, d with { Y = 0 })
                    : Quaternion.LookRotation(d with { Y = 0 }, Vector3.UnitY);
            default:
                return TurnRotation(node.nodeLocation - previous, next - node.nodeLocation);
        }
    }

    /// A corner piece's turn from the way in and the way out, on the ground plane.
    public static Quaternion TurnRotation(Vector3 into, Vector3 outOf)
    {
        Vector3? along =
            outOf.Z < 0 && into.X < 0 ? Vector3.UnitZ :
            into.Z > 0 && outOf.X > 0 ? Vector3.UnitZ :
            into.Z > 0 && outOf.X < 0 ? Vector3.UnitX :
            into.X > 0 && outOf.Z < 0 ? Vector3.UnitX :
            into.X > 0 && outOf.Z > 0 ? -Vector3.UnitZ :
            outOf.X < 0 && into.Z < 0 ? -Vector3.UnitZ :
            (outOf.Z > 0 && into.X < 0) || (into.Z < 0 && outOf.X > 0) ? -Vector3.UnitX :
            null;
        return along is { } direction ? Quaternion.LookRotation(direction, Vector3.UnitY) : Quaternion.Identity;
    }
}
