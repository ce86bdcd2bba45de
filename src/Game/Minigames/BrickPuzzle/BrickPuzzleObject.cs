using Common.Managers;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay.BrickPuzzle;

/// A brick: dragged from a dispenser or about the board, it snaps to the grid where its cells are free.
public class BrickPuzzleObject : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public static readonly string Disappear = "Disappear";

    public BrickPuzzleGameState? _brickPuzzleController;
    public RectTransform? _rectTransform;
    public CanvasScaler? _canvasScaler;
    public Vector2Int _size;
    public Image? Border;
    public Animator? disappearAnimmator;
    public Vector2 startPos;
    public Vector2 blockScale = new(150, 150);
    public Vector3 lastMousePos;

    protected override void Awake()
    {
        _rectTransform = Transform as RectTransform;
        _canvasScaler = GetComponentInParent<CanvasScaler>();
    }

    /// Opens the packing game; the brick table in the world calls it.
    public static void StartState() => Manager.GetIfPresent<StateMachineManager>()?.PushState<BrickPuzzleGameState>();

    public void SetUpSize(Vector2Int size)
    {
        _size = size;
        if (_rectTransform != null) _rectTransform.SizeDelta = new Vector2(blockScale.X * size.X, blockScale.Y * size.Y);
    }

    public void SetUpSprite(Sprite? sprite)
    {
        if (Border == null) return;
        Border.Sprite = sprite;
        Border.Type = ImageType.Tiled;
        Border.Color = Color.White;
    }

    /// Puts the middle of the brick on a point of the screen.
    public void MoveTo(Vector3 centre)
    {
        if (_rectTransform == null) return;
        Span<Vector3> corners = stackalloc Vector3[4];
        _rectTransform.GetWorldCorners(corners);
        var middle = (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
        Transform.Position += centre - middle;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (_brickPuzzleController is not { isPlaying: true }) return;
        BeginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_brickPuzzleController is { isPlaying: true }) Drag(eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (_brickPuzzleController is { isPlaying: true }) EndDrag(hasPosition: true);
    }

    public void BeginDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        startPos = _rectTransform?.AnchoredPosition ?? Vector2.Zero;
        lastMousePos = new Vector3(eventData.Position, 0);
        Transform.SetAsLastSibling();
    }

    /// Follows the pointer, in the canvas's own units.
    public void Drag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var moved = new Vector2(eventData.Position.X - lastMousePos.X, eventData.Position.Y - lastMousePos.Y);
        if (_rectTransform != null) _rectTransform.AnchoredPosition += moved * (_canvasScaler?.ScaleFactor ?? 1f);
        lastMousePos = new Vector3(eventData.Position, 0);
    }

    /// True when the brick found its place; a new one that did not goes back to the pool.
    public bool EndDrag(bool hasPosition)
    {
        var (position, placed) = GetProperPosition(_rectTransform?.AnchoredPosition ?? Vector2.Zero, hasPosition);
        if (_rectTransform != null) _rectTransform.AnchoredPosition = position;
        if (!placed && !hasPosition) _brickPuzzleController?.ReturnBrick(this);
        return placed;
    }

    /// Snaps to the nearest board position (rows run downwards, so y is zero or below); refused where cells are taken.
    public (Vector2 Position, bool Placed) GetProperPosition(Vector2 anchoredPosition, bool hasPosition)
    {
        var board = _brickPuzzleController?.BrickPuzzleBoard;
        var (columns, rows) = board != null ? (board.size.X, board.size.Y) : (6, 3);
        var gx = (int)MathF.Round(anchoredPosition.X / blockScale.X, MidpointRounding.ToEven);
        var gy = (int)MathF.Round(anchoredPosition.Y / blockScale.Y, MidpointRounding.ToEven);
        gx = Math.Clamp(gx, 0, Math.Max(0, columns - _size.X));
        gy = Math.Clamp(gy, Math.Min(0, _size.Y - rows), 0);
        var target = new Vector2Int(Math.Abs(gx), Math.Abs(gy));
        var old = new Vector2Int((int)MathF.Round(MathF.Abs(startPos.X / blockScale.X)), (int)MathF.Round(MathF.Abs(startPos.Y / blockScale.Y)));
        if (board != null && board.TryPlace(target, _size, old, hasPosition, this)) return (new Vector2(gx * blockScale.X, gy * blockScale.Y), true);
        return (startPos, false);
    }

    public void StartDisappear()
    {
        if (disappearAnimmator != null) disappearAnimmator.SetTrigger(Disappear);
        else if (Border != null) Border.Color = Border.Color with { A = 0.4f };
    }
}
