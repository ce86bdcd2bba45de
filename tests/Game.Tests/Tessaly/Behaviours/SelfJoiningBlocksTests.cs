/*
 * Places, digs and turns self-joining blocks in a fresh world and reads back the id and rotation
 * left in the cells. Shapes holds the placement cases as text, which PlaceAndRead runs and formats
 * the same way for comparison. The other tests reach the block behaviours through
 * VoxelEventsInstancesCache, looked up by block id, to turn switches and ask which ways they lead.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Behaviours;

/// Rails, slide pipes and fences joining their neighbours as they are placed, dug and switched.
public class SelfJoiningBlocksTests
{
    /// <summary>
    /// Each shape of a rail is a block id of its own. Tests place Lone, and joining replaces it,
    /// and its neighbours, with the id and rotation that fit.
    /// </summary>
    private const ushort Lone = 470, End = 475, Straight = 474, Corner = 477, Switch = 478, SwitchTurned = 481, Crossing = 484, Slope = 480;
    private const ushort Pipe = 490;
    private const ushort Fence = 500, FenceCorner = 503, FenceThree = 504;

    /// <summary>
    /// Expects three whole numbers parted by commas, as in "5,6,5"; anything else throws and fails
    /// the test.
    /// </summary>
    private static Index Cell(string text)
    {
        var p = text.Split(',').Select(int.Parse).ToArray();
        return new Index(p[0], p[1], p[2]);
    }

    /// Places the blocks in order ("x,y,z" each) and reads back "x,y,z=id/rotation" for the cells asked.
    private static string[] PlaceAndRead(ushort block, string[] placed, string[] read)
    {
        // The result is built into an array before the world is disposed, so the caller holds
        // plain text and not a view of cells that are gone.
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // Order matters, because each block is shaped by, or refused because of, those already
        // there: the fourth pipe is turned away only since it comes last.
        foreach (var cell in placed) Voxel.PlaceBlock(new VoxelInfo(Cell(cell), chunk), block);
        return [.. read.Select(cell => $"{cell}={chunk.GetVoxel(Cell(cell))}/{chunk.GetVoxelRotation(Cell(cell))}")];
    }

    /// <summary>
    /// Each case gives a name, the block, the cells in order of placing and the expected cells. A
    /// result of 0/0 means that the piece was refused and its cell stayed air. One rail with
    /// neighbours at +x and +z is Corner/3, a third at -x makes it Switch/3, and a fourth at -z
    /// makes it Crossing/0.
    /// </summary>
    public static TheoryData<string, ushort, string[], string[]> Shapes => new()
    {
        { "a lone rail", Lone, ["5,5,5"], [$"5,5,5={Lone}/0"] },
        { "a rail in front of another", Lone, ["5,5,5", "5,5,6"], [$"5,5,5={End}/3", $"5,5,6={End}/1"] },
        { "three in line along x", Lone, ["4,5,5", "5,5,5", "6,5,5"], [$"4,5,5={End}/0", $"5,5,5={Straight}/0", $"6,5,5={End}/2"] },
        { "three in line along z", Lone, ["5,5,4", "5,5,5", "5,5,6"], [$"5,5,5={Straight}/3"] },
        { "an L of three", Lone, ["5,5,5", "6,5,5", "5,5,6"], [$"5,5,5={Corner}/3"] },
        { "a fourth beside the corner", Lone, ["5,5,5", "6,5,5", "5,5,6", "4,5,5"], [$"5,5,5={Switch}/3"] },
        { "a cross of five", Lone, ["5,5,5", "6,5,5", "5,5,6", "4,5,5", "5,5,4"], [$"5,5,5={Crossing}/0"] },
        { "a rail on top of a rail", Lone, ["5,5,5", "5,6,5"], [$"5,5,5={Lone}/0", "5,6,5=0/0"] },
        { "a rail two above a rail", Lone, ["5,5,5", "5,7,5"], ["5,7,5=0/0"] },
        { "lower behind, upper in front", Lone, ["5,5,4", "5,6,6", "5,5,5"], [$"5,5,5={Slope}/2", $"5,5,4={End}/3", $"5,6,6={End}/1"] },
        { "lower left, upper right", Lone, ["4,5,5", "6,6,5", "5,5,5"], [$"5,5,5={Slope}/3"] },
        { "a rail beside a slope", Lone, ["5,5,4", "5,6,6", "5,5,5", "6,5,5"], ["6,5,5=0/0", $"5,5,5={Slope}/2"] },
        { "a fourth pipe on the middle of three", Pipe, ["4,5,5", "5,5,5", "6,5,5", "5,5,6"], ["5,5,6=0/0", "5,5,5=492/0"] },
        { "a pipe corner", Pipe, ["5,5,5", "6,5,5", "5,5,6"], ["5,5,5=493/3"] },
        { "a fence L, flat only", Fence, ["5,5,5", "6,5,5", "5,5,6", "5,6,5"], [$"5,5,5={FenceCorner}/3", $"5,6,5={Fence}/0"] },
        { "a fence three-way", Fence, ["5,5,5", "6,5,5", "5,5,6", "5,5,4"], [$"5,5,5={FenceThree}/0"] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void PiecesTakeTheShapeOfTheirNeighbours(string _, ushort block, string[] placed, string[] expected)
    {
        // The cells to read come from the expected text itself: "5,5,5=477/3" is cut at the equals
        // sign to "5,5,5". A case therefore checks just the cells it names.
        var read = expected.Select(e => e[..e.IndexOf('=')]).ToArray();
        Assert.Equal(expected, PlaceAndRead(block, placed, read));
    }

    [Fact]
    public void DiggingTheMiddleRailTurnsTheEndsIntoLonePiecesAndDropsNothing()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        foreach (var x in (int[])[4, 5, 6]) Voxel.PlaceBlock(new VoxelInfo(x, 5, 5, chunk), Lone);
        // Counts the transforms before digging; a dropped item would be a new object and raise the
        // number.
        var objects = GameObject.FindObjectsByType<Transform>().Length;

        Voxel.DestroyBlock(new VoxelInfo(5, 5, 5, chunk));

        // Each end has lost its one neighbour, so both fall back from End to Lone, while the dug
        // cell is air.
        Assert.Equal([0, Lone, Lone], new[] { chunk.GetVoxel(5, 5, 5), chunk.GetVoxel(4, 5, 5), chunk.GetVoxel(6, 5, 5) });
        Assert.Equal(objects, GameObject.FindObjectsByType<Transform>().Length);
    }

    [Fact]
    public void TurningASwitchStepsThroughItsStatesAndAnOrdinaryRailStaysAsItIs()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var cell = new VoxelInfo(5, 5, 5, chunk);
        // Written straight into the cell and not placed, so the switch keeps its id and rotation
        // without any neighbours.
        cell.SetVoxel(Switch, updateMesh: true, 2);
        var seen = new List<ushort>();
        for (var i = 0; i < 3; i++)
        {
            // The behaviour is looked up again for each turn, as the id in the cell has changed:
            // 478 becomes 481, then 478, then 481.
            VoxelEventsInstancesCache.GetInstanceForVoxelId(cell.GetVoxel())!.OnBlockRotate(cell);
            seen.Add(cell.GetVoxel());
        }
        Assert.Equal([SwitchTurned, Switch, SwitchTurned], seen);
        Assert.Equal(2, cell.GetVoxelRotation());

        var rail = (AutoConnectionRailsVoxelEvents)VoxelEventsInstancesCache.GetInstanceForVoxelId(Straight)!;
        // A straight rail has no other state, so it returns the id it was given. The switch's
        // behaviour answers 481 even when it is handed 474.
        Assert.Equal(Straight, rail.GetNextElement(Straight));
        var switchRail = (AutoConnectionRailsVoxelEvents)VoxelEventsInstancesCache.GetInstanceForVoxelId(Switch)!;
        Assert.True(switchRail.isThatSwitch);
        Assert.Equal(SwitchTurned, switchRail.GetNextElement(Straight));
    }

    [Fact]
    public void ASwitchIsTurnedUntilItLeadsTheWayAsked()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var cell = new VoxelInfo(5, 5, 5, chunk);
        cell.SetVoxel(Switch, updateMesh: true, 0);
        var rail = (AutoConnectionRailsVoxelEvents)VoxelEventsInstancesCache.GetInstanceForVoxelId(Switch)!;

        // The switch starts as 478, and one turn to 481 makes it lead from the first direction to
        // the second.
        rail.RotateToInout(cell, new Vector3(1, 0, 0), new Vector3(0, 0, -1));
        Assert.Equal(SwitchTurned, cell.GetVoxel());

        // A vertical way in fits no state of the switch, so the call ends with a logged error and
        // not with an exception or an endless turning.
        rail.RotateToInout(cell, new Vector3(0, 1, 0), new Vector3(0, 0, -1));
        Assert.Contains("in out configuration impossible!", world.Errors);
    }

    [Theory]
    [InlineData(0, 0f, 0f, 1f)]
    [InlineData(1, 1f, 0f, 0f)]
    [InlineData(2, 0f, 0f, -1f)]
    [InlineData(3, -1f, 0f, 0f)]
    public void InOutDirectionsTurnFrontTowardsRight(byte rotation, float x, float y, float z)
    {
        using var world = new VoxelWorld();
        var rail = (AutoConnectionRailsVoxelEvents)VoxelEventsInstancesCache.GetInstanceForVoxelId(Switch)!;
        // The way in is the opposite of the way out, so this asks for the run straight through. At
        // rotation 1 that is in by (-1, 0, 0) and out by (1, 0, 0); each further step turns it a
        // quarter.
        Assert.True(rail.IsInOut(-new Vector3(x, y, z), new Vector3(x, y, z), rotation));
    }

    [Fact]
    public void RewritingACellAsItAlreadyIsChangesNothing()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var cell = new VoxelInfo(5, 5, 5, chunk);
        cell.SetVoxel(VoxelWorld.Bricks, updateMesh: false, 1);
        // Setting up the cell may have raised these flags, so they are cleared to leave only what
        // ChangeBlock does.
        chunk.isDirty = false;
        chunk.Changed = false;
        var changes = 0;
        var recorder = Engine.GetVoxelType(VoxelWorld.Bricks).GameObject.AddComponent<ChangeCounter>();
        recorder.Changed = () => changes++;

        // Same id and same rotation as the cell already holds, so the chunk must not be marked for
        // rebuilding or saving.
        Voxel.ChangeBlock(cell, VoxelWorld.Bricks, 1);

        Assert.False(chunk.isDirty);
        Assert.False(chunk.Changed);
        Assert.Equal(0, changes);
    }

    /// <summary>
    /// Passes the change event on to a callback the test sets; with none set it does nothing.
    /// </summary>
    private sealed class ChangeCounter : VoxelEvents
    {
        public Action? Changed;

        public override void OnBlockChange(VoxelInfo voxelInfo) => Changed?.Invoke();
    }
}
