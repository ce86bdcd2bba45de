namespace Gameplay;

public partial class GPSManager
{
    /// One road point with its undirected connections.
    public partial class GPSPoint(GPSManager manager, Vector3 pos, string name)
    {
        private static int lastID;

        // Shared by every search: set while the search unwinds to the node chosen to try again from.
        private static bool backing;

        public string name = name;
        public int ID;
        public Vector3 pos = pos;
        public List<GPSPoint> connections = [];

        public Vector2 position => new(pos.X, pos.Z);

        public float peacefulLevel => manager.peacefulLevel;

        public static int GetNewID() => lastID++;

        public void SetConnection(GPSPoint? other)
        {
            if (other == null || other == this) return;
            if (!connections.Contains(other)) connections.Add(other);
            if (!other.connections.Contains(this)) other.connections.Add(this);
        }

        public void RemoveConnection(GPSPoint? other)
        {
            if (other == null) return;
            connections.Remove(other);
            other.connections.Remove(this);
        }

        /// The first route found from this point to the goal, preferring at each point the road that heads most
        /// directly at the goal; not the shortest. Null when there is none.
        public List<GPSPoint>? FindNearestPath(GPSPoint goal, float level)
        {
            backing = false;
            return GoSearch(new GPSSearch(this, 0), [], goal, level);
        }

        private static List<GPSPoint>? GoSearch(GPSSearch node, List<GPSSearch> path, GPSPoint goal, float level)
        {
            if (node.point == goal)
            {
                path.Add(node);
                return path.Select(step => step.point).ToList();
            }
            // A branch that turned away from the goal by more than an earlier point allows gives way to that
            // point's next road, when that one heads at least as well.
            for (var i = path.Count - 1; i >= 0; i--)
            {
                var earlier = path[i];
                var d = node.traveledPoints - earlier.traveledPoints;
                if (i * level + d >= -1) continue;
                if (earlier.skip < earlier.options.Count && earlier.options[earlier.skip].travelPoints >= d)
                {
                    earlier.backToThis = true;
                    backing = true;
                    return null;
                }
            }
            var toGoal = Direction(node.point.position, goal.position);
            node.options = node.point.connections
                .Select(x => new GPSSearch.GPSOption(Vector2.Dot(toGoal, Direction(node.point.position, x.position)), x))
                .OrderByDescending(option => option.travelPoints)
                .ToList();
            foreach (var option in node.options)
            {
                if (!path.Exists(step => step.point == option.point))
                {
                    path.Add(node);
                    node.skip++;
                    var route = GoSearch(new GPSSearch(option.point, node.traveledPoints + option.travelPoints), path, goal, level);
                    if (route != null) return route;
                    path.Remove(node);
                }
                if (backing)
                {
                    if (!node.backToThis) return null;
                    backing = false;
                }
            }
            return null;
        }

        private static Vector2 Direction(Vector2 from, Vector2 to)
        {
            var d = to - from;
            return d == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(d);
        }
    }
}
