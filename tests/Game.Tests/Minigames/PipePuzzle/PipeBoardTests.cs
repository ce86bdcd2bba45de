using Gameplay.PipePuzzle;
using Platform.Hosting;
using Scenes;
using States;
using UEM;

namespace Game.Tests.Minigames.PipePuzzle;

/// The track puzzle's board on the screen the game builds: the route it lays, how pieces link, the auto-fix and the
/// victories of a level.
public sealed class PipeBoardTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private int victories;

    public PipeBoardTests()
    {
        PipePuzzleViews.Register();
        UniversalEventsMagistral.Instance.RegisterForEvent<PipemasterVictoryEvent>(_ => victories++, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    public void Dispose() => host.Dispose();

    private PipeMasterGameBoard Board(int seed)
    {
        GlobalRandom.InitState(seed);
        var view = GameObject.Instantiate(Resources.Load<GameObject>(PipePuzzleViews.SCREEN)!);
        var board = view.GetComponentInChildren<PipeMasterGameBoard>()!;
        board.CreateNewLevel();
        host.Step();
        return board;
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 30)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheRouteRunsFromTheRightColumnToTheLeftOneOneStepACellWithoutVisitingACellTwice(int seed)
    {
        var board = Board(seed);
        var path = board.CurrentPath;

        Assert.Equal(board.boardSize.X - 1, path[0].position.X);
        Assert.Equal(board.startPoint, path[^1].position);
        Assert.Equal(0, board.startPoint.X);
        Assert.Equal(path.Count, path.Select(p => p.position).Distinct().Count());
        for (var i = 0; i + 1 < path.Count; i++)
        {
            Assert.Equal(path[i + 1].position, path[i].position + path[i].thisDirection);
            Assert.Equal(path[i].thisDirection, path[i + 1].previousDirection);
            Assert.Equal(PipeMasterGameBoard.IsTurn(path[i].previousDirection, path[i].thisDirection), path[i].isTurn);
        }
        Assert.Equal(path.Count, board.cellsDictionary.Count);
        for (var x = 0; x < board.boardSize.X; x++)
            for (var y = 0; y < board.boardSize.Y; y++)
                if (!board.cellsDictionary.ContainsKey(new Vector2Int(x, y))) Assert.Null(board.GetCell(new Vector2Int(x, y)));
        // The start and the end keep their own pose; the others are turned at random.
        Assert.Equal(0, board.cellsDictionary[board.startPoint].Turns);
        Assert.Equal(0, board.cellsDictionary[board.endPoint].Turns);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheAutoFixLinksStartAndEndOnceAndALinkBrokenAndMadeAgainIsANewVictory(int seed)
    {
        var board = Board(seed);
        var aligned = board.CurrentPath.Where(board.IsPointAligned).Select(p => (p.position, board.cellsDictionary[p.position].Turns)).ToList();

        board.FixPoints();
        host.StepFrames(6);

        Assert.All(board.CurrentPath, point => Assert.True(board.IsPointAligned(point)));
        Assert.All(aligned, kept => Assert.Equal(kept.Turns, board.cellsDictionary[kept.position].Turns));
        Assert.Contains(board.cellsDictionary[board.endPoint], board.GetCell(board.startPoint)!.GetAllNeighbours());
        Assert.Equal(1, victories);

        // A check that finds the link still made announces nothing more.
        board.CheckVictoryCondition();
        Assert.Equal(1, victories);

        // Away and back again: the link is made a second time.
        var point = board.CurrentPath[board.CurrentPath.Count / 2];
        var middle = board.cellsDictionary[point.position];
        middle.RotateInstantly();
        Assert.DoesNotContain(board.cellsDictionary[board.endPoint], board.GetCell(board.startPoint)!.GetAllNeighbours());
        Assert.Equal(1, victories);
        while (!board.IsPointAligned(point)) middle.RotateInstantly();
        Assert.Equal(2, victories);

        // The next level announces its own; one piece is turned away first, as a level may start solved.
        board.CreateNewLevel();
        board.cellsDictionary[board.CurrentPath[board.CurrentPath.Count / 2].position].RotateInstantly();
        board.FixPoints();
        host.StepFrames(6);
        Assert.Equal(3, victories);
    }

    [Fact]
    public void PiecesLinkOnlyWhenBothFaceEachOther()
    {
        var board = Board(3);
        var (a, b) = (board.GetCell(board.CurrentPath[0].position)!, board.GetCell(board.CurrentPath[1].position)!);
        board.FixPoints();
        host.StepFrames(6);
        Assert.True(a.IsConnected(b) && b.IsConnected(a));

        // The end piece has one end: turned away, neither links to the other, though b still faces it.
        a.RotateInstantly();
        Assert.False(a.IsConnected(b));
        Assert.False(b.IsConnected(a));
        Assert.DoesNotContain(a, b.GetNeighbours());
    }

    [Fact]
    public void ATapWhileAPieceTurnsIsIgnoredAndTheTurnEndsAQuarterOn()
    {
        var board = Board(4);
        var piece = board.GetCell(board.CurrentPath[1].position)!;
        var before = piece.Turns;

        // Past half of the turn, where a second turn from there would end two quarters on.
        piece.RotateCell();
        host.StepFrames(15);
        Assert.True(piece.rotating);
        piece.RotateCell();
        host.StepFrames(60);

        Assert.False(piece.rotating);
        Assert.Equal((before + 1) % 4, piece.Turns);
    }
}
