using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay.BrickPuzzle;

/// A dispenser below the board: it shows the next brick of the deal, and a drag takes that brick out.
public class BrickAvaiableButton : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public BrickPuzzleGameState? BrickPuzzleController;
    public BrickPuzzleObject? brick;
    public Vector2Int size;
    public RectTransform? Border;
    public Image? BorderImage;
    public Vector2 brickSize = new(58.333332f, 58.333332f);
    public Sprite? _sprite;

    /// The next size of the deal; with none left the dispenser hides.
    public void SetNewBlock() => SetUpSize(BrickPuzzleController?.GetNextBrickSize());

    public void SetUpSize(Vector2Int? next)
    {
        if (next is not { } offered)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        size = offered;
        if (Border != null) Border.SizeDelta = new Vector2(brickSize.X * offered.X, brickSize.Y * offered.Y);
        _sprite = GetRandomSprite();
        if (BorderImage != null)
        {
            BorderImage.Sprite = _sprite;
            BorderImage.Type = ImageType.Tiled;
        }
    }

    public Sprite? GetRandomSprite()
    {
        var sprites = BrickPuzzleController?.possibleBlockSprites ?? [];
        return sprites.Count == 0 ? null : sprites[GlobalRandom.Range(0, sprites.Count)];
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (BrickPuzzleController is not { isPlaying: true } game || game.GetBrick(size) is not { } taken) return;
        brick = taken;
        brick.SetUpSprite(_sprite);
        brick.MoveTo(Transform.Position);
        brick.BeginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData) => brick?.Drag(eventData);

    /// A brick that found its place is replaced by the next of the deal; one that did not is offered again.
    public void OnEndDrag(PointerEventData eventData)
    {
        if (brick == null) return;
        var placed = brick.EndDrag(hasPosition: false);
        brick = null;
        if (placed) SetNewBlock();
    }
}
