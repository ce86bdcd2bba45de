using Platform.Navigation;
using Platform.Physics;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Sends each agent back and forth between its two points, draws its path, and drops a box ahead of the first.</summary>
internal sealed class NavigationDemoDriver : Behaviour
{
    private const float DropAfter = 0.8f;

    private readonly List<(NavigationAgent Agent, LineRenderer Line, Vector3[] Ends)> walkers = [];
    private Rigidbody? box;
    private Vector3[] pathBeforeDrop = [];
    private Vector3 goalAtDrop;

    public void Add(NavigationAgent agent, LineRenderer line, Vector3 from, Vector3 to)
    {
        agent.Warp(from);
        walkers.Add((agent, line, [from, to]));
    }

    protected override void Start()
    {
        foreach (var (agent, _, ends) in walkers) agent.SetDestination(ends[1]);
    }

    protected override void Update()
    {
        foreach (var (agent, line, ends) in walkers)
        {
            if (!agent.PathPending && !agent.HasPath)
            {
                // Back to whichever end it is not at.
                agent.SetDestination(Vector3.Distance(agent.Position, ends[0]) > Vector3.Distance(agent.Position, ends[1]) ? ends[0] : ends[1]);
            }

            line.SetPositions([.. agent.Corners.Select(c => c + new Vector3(0f, 0.05f, 0f))]);
            if (agent.Velocity != Vector3.Zero) DemoCheckpoints.Reach("agents walking");
        }

        var first = walkers[0].Agent;
        if (box == null && Time.TimeSinceSceneLoad >= DropAfter && first.RemainingDistance > 8f) Drop(first);
        // Still bound for the same end, on another way than before the drop.
        if (box != null && first.Destination == goalAtDrop && first.HasPath && !first.Corners.SequenceEqual(pathBeforeDrop))
            DemoCheckpoints.Reach("new path around the box");
    }

    // Well ahead of the agent along its path, from just above its head, so it lands in the way before the agent gets there.
    private void Drop(NavigationAgent agent)
    {
        var ahead = Along(agent, 5f);
        pathBeforeDrop = [.. agent.Corners];
        goalAtDrop = agent.Destination;
        var falling = DemoStage.Box("Dropped box", ahead + new Vector3(0f, 3f, 0f), new Vector3(1.2f, 1.2f, 1.2f), new Color(0.95f, 0.8f, 0.2f));
        box = falling.AddComponent<Rigidbody>();
        DemoCheckpoints.Reach("box dropped");
    }

    private static Vector3 Along(NavigationAgent agent, float distance)
    {
        var at = agent.Position;
        foreach (var corner in agent.Corners.Skip(1))
        {
            var leg = Vector3.Distance(at, corner);
            if (leg >= distance) return Vector3.MoveTowards(at, corner, distance);
            distance -= leg;
            at = corner;
        }

        return at;
    }
}
