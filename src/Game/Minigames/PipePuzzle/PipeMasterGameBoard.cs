using System.Collections;
using Platform.Diagnostics;
using UEM;

namespace Gameplay.PipePuzzle;

/// The puzzle's grid: each level lays a random route from the left column to the right one with turned pieces, and
/// announces victory once the pieces linked to the start reach the end.
public partial class PipeMasterGameBoard : Behaviour
{
    public static readonly Vector2Int Up = new(0, 1);
    public static readonly Vector2Int Down = new(0, -1);
    public static readonly Vector2Int Left = new(-1, 0);
    public static readonly Vector2Int Right = new(1, 0);

    public static PipeMasterGameBoard? get;

    public Vector2Int boardSize = new(6, 4);
    public GameObject? rowTemplate;
    public GameObject? gridCellTemplate;
    public PipeMasterCell? straightTrack;
    public PipeMasterCell? turningTrack;
    public PipeMasterCell? startPointTrack;
    public PipeMasterCell? endPointTrack;
    public Dictionary<Vector2Int, GameObject> cellsHoldersDictionary = [];
    public Dictionary<Vector2Int, PipeMasterCell> cellsDictionary = [];
    public Vector2Int startPoint;
    public Vector2Int endPoint;
    public List<PathPoint> currentPath = [];
    public List<Quaternion> possibleRandomRotations = [];
    public List<Vector2Int> possibleDirections = [Down, Up, Left, Right];
    /// Start and end are linked and their victory is announced: turns that keep the link announce nothing more, and a
    /// link broken and made again is a new victory.
    public bool victoryRaised;

    public IReadOnlyList<PathPoint> CurrentPath => currentPath;

    protected override void Awake()
    {
        get = this;
        possibleRandomRotations = [.. Enumerable.Range(0, 4).Select(i => Quaternion.AngleAxis(90f * i, Vector3.UnitZ))];
    }

    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<PipeMasterCellUpdated>(OnCellUpdated);
        if (get == this) get = null;
    }

    public void CreateNewLevel()
    {
        ClearBoard();
        victoryRaised = false;
        var bus = UniversalEventsMagistral.Instance;
        bus.UnregisterForEvent<PipeMasterCellUpdated>(OnCellUpdated);
        bus.RegisterForEvent<PipeMasterCellUpdated>(OnCellUpdated, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        CreateBoard();
        currentPath = GenerateLevel();
        foreach (var point in currentPath)
        {
            if (!cellsHoldersDictionary.TryGetValue(point.position, out var holder))
            {
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} not found", point.position));
                continue;
            }
            if (point.position == endPoint) Place(endPointTrack, holder, point.position, null);
            else Place(point.isTurn ? turningTrack : straightTrack, holder, point.position, possibleRandomRotations[GlobalRandom.Range(0, possibleRandomRotations.Count)]);
        }
        if (cellsHoldersDictionary.TryGetValue(startPoint, out var start)) Place(startPointTrack, start, startPoint, null);
        var last = currentPath.Count > 0 ? currentPath[^1].thisDirection : default;
        currentPath.Add(new PathPoint(startPoint, last, new Vector2Int(-last.X, -last.Y), false));
    }

    private void Place(PipeMasterCell? template, GameObject holder, Vector2Int position, Quaternion? rotation)
    {
        if (template == null) return;
        var piece = Instantiate(template, holder.Transform);
        if (rotation is { } turned) piece.Transform.LocalRotation = turned;
        piece.position = position;
        cellsDictionary[position] = piece;
    }

    public void ClearBoard()
    {
        // Hidden at once, so the holders answer with the new pieces while the old ones go at the frame's end.
        foreach (var piece in cellsDictionary.Values)
            if (piece)
            {
                piece.GameObject.SetActive(false);
                Destroy(piece.GameObject);
            }
        cellsDictionary.Clear();
    }

    /// Rows top to bottom, cells left to right; made once, on the board's first level.
    public void CreateBoard()
    {
        if (cellsHoldersDictionary.Count > 0) return;
        for (var y = boardSize.Y - 1; y >= 0; y--)
        {
            var row = rowTemplate != null ? Instantiate(rowTemplate, Transform) : NewChild("Row", Transform);
            row.SetActive(true);
            for (var x = 0; x < boardSize.X; x++)
            {
                var holder = gridCellTemplate != null ? Instantiate(gridCellTemplate, row.Transform) : NewChild("Cell", row.Transform);
                holder.SetActive(true);
                cellsHoldersDictionary[new Vector2Int(x, y)] = holder;
            }
        }
    }

    private static GameObject NewChild(string name, Transform parent)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, false);
        return child;
    }

    /// A random walk from the end back to the start; following each cell's last exit leaves a route without loops,
    /// listed from the end towards the start, which it does not hold.
    public List<PathPoint> GenerateLevel()
    {
        startPoint = new Vector2Int(0, GlobalRandom.Range(0, boardSize.Y));
        endPoint = new Vector2Int(boardSize.X - 1, GlobalRandom.Range(0, boardSize.Y));
        var exits = new Dictionary<Vector2Int, Vector2Int>();
        var current = endPoint;
        while (current != startPoint)
        {
            Vector2Int direction, next;
            do
            {
                direction = possibleDirections[GlobalRandom.Range(0, possibleDirections.Count)];
                next = current + direction;
            }
            while (!IsInBounds(next) || (exits.TryGetValue(next, out var recorded) && recorded == direction));
            exits[current] = direction;
            current = next;
        }
        var path = new List<PathPoint>();
        var previous = default(Vector2Int);
        current = endPoint;
        while (current != startPoint)
        {
            var d = exits[current];
            path.Add(new PathPoint(current, previous, d, IsTurn(previous, d)));
            previous = d;
            current += d;
        }
        return path;
    }

    public static bool IsTurn(Vector2Int previousDirection, Vector2Int currentDirection) =>
        previousDirection.X + currentDirection.X != 0 && previousDirection.Y + currentDirection.Y != 0;

    public bool IsInBounds(Vector2Int position) => position.X >= 0 && position.Y >= 0 && position.X < boardSize.X && position.Y < boardSize.Y;

    /// The piece under the holder there, if any.
    public PipeMasterCell? GetCell(Vector2Int position) =>
        cellsHoldersDictionary.TryGetValue(position, out var holder) && holder ? holder.GetComponentInChildren<PipeMasterCell>() : null;

    public bool IsPointAligned(PathPoint point)
    {
        if (!cellsDictionary.TryGetValue(point.position, out var piece) || !piece) return true;
        var ends = piece.GetCurrentConnectedPoints();
        var back = new Vector2Int(-point.previousDirection.X, -point.previousDirection.Y);
        return (back == default || ends.Contains(back)) && (point.thisDirection == default || ends.Contains(point.thisDirection));
    }

    /// Every misplaced piece of the route turns, a quarter a frame, until it fits.
    public void FixPoints()
    {
        foreach (var point in currentPath)
            if (!IsPointAligned(point)) StartRoutine(AlignPoint(point));
    }

    // A piece that fits in no pose stops after a full turn.
    private IEnumerator AlignPoint(PathPoint point)
    {
        for (var turns = 0; turns < 4 && !IsPointAligned(point) && cellsDictionary.TryGetValue(point.position, out var piece) && piece; turns++)
        {
            piece.RotateInstantly();
            yield return null;
        }
    }

    public void CheckVictoryCondition()
    {
        var linked = GetCell(startPoint) is { } start && start.GetAllNeighbours().Any(piece => piece.position == endPoint);
        if (!linked) victoryRaised = false;
        if (!linked || victoryRaised) return;
        victoryRaised = true;
        UniversalEventsMagistral.Instance.RaiseEvent(new PipemasterVictoryEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    private void OnCellUpdated(EventContext context) => CheckVictoryCondition();
}
