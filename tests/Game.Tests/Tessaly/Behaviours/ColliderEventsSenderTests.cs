/*
 * Checks that a moving object makes the behaviour of the cell around it hear one entry and then a
 * stay on the following steps. A CellLog is put into VoxelEventsInstancesCache under the block's
 * id, so the reports for that block arrive in its list in order. The tests move the object by
 * setting its position and then step the PlayWorld, since reports come only from steps.
 */
using Game.Tests.Player;
using Tessaly;

namespace Game.Tests.Tessaly.Behaviours;

/// A moving object reports to the behaviour of the cell it is in: once on entering, then each step it stays.
public sealed class ColliderEventsSenderTests
{
    private sealed class CellLog : VoxelEvents
    {
        public readonly List<(string Kind, Vector3Int Cell)> Heard = [];

        public GameObject? Entered;

        public override void OnBlockEnter(GameObject enteringObject, VoxelInfo voxelInfo)
        {
            Entered = enteringObject;
            Heard.Add(("enter", Cell(voxelInfo)));
        }

        public override void OnBlockStay(GameObject stayingObject, VoxelInfo voxelInfo) => Heard.Add(("stay", Cell(voxelInfo)));

        private static Vector3Int Cell(VoxelInfo info)
        {
            // Cells are logged as rounded world positions, not as chunk indices, so entries
            // compare directly with the coordinates given to SetBlock.
            var at = Engine.VoxelInfoToPosition(info);
            return new Vector3Int((int)MathF.Round(at.X), (int)MathF.Round(at.Y), (int)MathF.Round(at.Z));
        }
    }

    [Fact]
    public void AnObjectReportsEnteringACellOnceThenStayingAndEnteringTheNext()
    {
        using var world = new PlayWorld();
        const ushort glass = 7;
        world.SetBlock(3, 12, 3, glass);
        world.SetBlock(4, 12, 3, glass);
        world.Steps(5);
        var log = new GameObject("log").AddComponent<CellLog>();
        // The cache holds one behaviour per block id, so both glass cells report to this log and
        // only the logged position tells them apart.
        VoxelEventsInstancesCache.get.voxelIdToInstance[glass] = log;
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(3f, 12f, 3f);
        ball.AddComponent<ColliderEventsSender>();

        world.Steps(3);
        ball.Transform.Position = new Vector3(4f, 12f, 3f);
        world.Steps(2);

        var first = new Vector3Int(3, 12, 3);
        var next = new Vector3Int(4, 12, 3);
        Assert.Equal(("enter", first), log.Heard[0]);
        // Finds where the list passes from the first cell to the second. An index above 1 proves
        // at least one stay came between the two entries.
        var moved = log.Heard.IndexOf(("enter", next));
        Assert.True(moved > 1);
        Assert.All(log.Heard.Take(moved).Skip(1), e => Assert.Equal(("stay", first), e));
        Assert.All(log.Heard.Skip(moved + 1), e => Assert.Equal(("stay", next), e));
        Assert.True(log.Heard.Count > moved + 1);
    }

    [Fact]
    public void ThePlayerReportsTheBlockItStandsIn()
    {
        using var world = new PlayWorld();
        var at = world.Movement.Transform.Position;
        var (x, y, z) = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y), (int)MathF.Round(at.Z));
        // The water lies exactly one cell along x, so adding UnitX to the player's position below
        // brings it into that cell.
        world.SetBlock(x + 1, y, z, PlayWorld.Water);
        var log = new GameObject("log").AddComponent<CellLog>();
        VoxelEventsInstancesCache.get.voxelIdToInstance[PlayWorld.Water] = log;
        world.Steps(2);

        world.Movement.Transform.Position = at + Vector3.UnitX;
        world.Steps(2);

        Assert.Equal(("enter", new Vector3Int(x + 1, y, z)), log.Heard[0]);
        Assert.Same(world.Movement.GameObject, log.Entered);
    }
}
