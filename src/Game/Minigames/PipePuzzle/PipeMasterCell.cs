using System.Collections;
using Platform.UI;
using UEM;

namespace Gameplay.PipePuzzle;

/// A piece of track on the board: a tap turns it a quarter, and its ends say which neighbours it joins.
public class PipeMasterCell : Behaviour, IPointerClickHandler
{
    public Vector2Int position;
    /// The ends in the unturned pose, as steps to the neighbouring cells.
    public List<Vector2Int> connectedPoints = [];
    public float rotationTime = 1.5f;
    public bool rotating;

    public void OnPointerClick(PointerEventData eventData) => RotateCell();

    /// A tap while the piece turns is ignored.
    public void RotateCell()
    {
        if (rotating) return;
        StartRoutine(RotatingRoutine());
    }

    public void RotateInstantly()
    {
        Transform.LocalRotation *= QuarterTurn;
        CellActionEnded();
    }

    // Each finished turn lets the board check for a way through.
    private void CellActionEnded() =>
        UniversalEventsMagistral.Instance.RaiseEvent(new PipeMasterCellUpdated(), this, UniversalEventsMagistral.EventLifeTime.OneTime);

    private static Quaternion QuarterTurn => Quaternion.AngleAxis(90f, Vector3.UnitZ);

    /// Quarter turns of the piece now, from its angle about the board's forward axis.
    public int Turns
    {
        get
        {
            var angle = ((Transform.LocalEulerAngles.Z % 360f) + 360f) % 360f;
            return (int)MathF.Round(angle / 90f, MidpointRounding.ToEven) % 4;
        }
    }

    public List<Vector2Int> GetCurrentConnectedPoints()
    {
        var turns = Turns;
        return [.. connectedPoints.Select(point => Rotate90(point, turns))];
    }

    public static Vector2Int Rotate90(Vector2Int offset, int turns)
    {
        for (var i = 0; i < turns; i++) offset = new Vector2Int(-offset.Y, offset.X);
        return offset;
    }

    /// Both pieces must face each other.
    public bool IsConnected(PipeMasterCell other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var theirs = other.GetCurrentConnectedPoints();
        return GetCurrentConnectedPoints().Any(d => position + d == other.position && theirs.Contains(new Vector2Int(-d.X, -d.Y)));
    }

    public List<PipeMasterCell> GetNeighbours()
    {
        var board = GetComponentInParent<PipeMasterGameBoard>() ?? PipeMasterGameBoard.get;
        var found = new List<PipeMasterCell>();
        foreach (var d in GetCurrentConnectedPoints())
            if (board?.GetCell(position + d) is { } other && IsConnected(other)) found.Add(other);
        return found;
    }

    /// This piece first, then every piece linked to it, nearest first.
    public List<PipeMasterCell> GetAllNeighbours()
    {
        var linked = new List<PipeMasterCell> { this };
        var queue = new Queue<PipeMasterCell>(linked);
        while (queue.Count > 0)
            foreach (var next in queue.Dequeue().GetNeighbours())
            {
                if (linked.Contains(next)) continue;
                linked.Add(next);
                queue.Enqueue(next);
            }
        return linked;
    }

    private IEnumerator RotatingRoutine()
    {
        rotating = true;
        var elapsed = 0f;
        var start = Transform.LocalRotation;
        var destination = start * QuarterTurn;
        while (elapsed < rotationTime)
        {
            Transform.LocalRotation = Quaternion.Lerp(start, destination, Math.Clamp(elapsed / rotationTime, 0f, 1f));
            yield return new WaitForEndOfFrame();
            elapsed += Time.UnscaledDeltaTime;
        }
        Transform.LocalRotation = destination;
        CellActionEnded();
        rotating = false;
    }
}
