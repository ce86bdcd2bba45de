/*
 * Chooses a sprite from the gesture's progress using the inherited StageFor, and leaves the
 * subscribing to its base classes.
 */
using Platform.Rendering;

namespace StorySystem;

/// Swaps a picture through authored stages as the gesture goes, ends on the destination and goes back on failure.
public partial class SpriteChangeEffector : ProgressEffector
{
    public Sprite? destinationSprite;
    public SpriteRenderer? _spriteRenderer;
    public SpriteLerp[] sprites = [];
    public Sprite? defaultSprite;

    private SpriteRenderer? Renderer => _spriteRenderer ??= GetComponent<SpriteRenderer>();

    /// <summary>
    /// Remembers the picture shown at the start, which OnError restores.
    /// </summary>
    protected override void Start() => defaultSprite = Renderer?.Sprite;

    public override void DoEffect(TouchInfo touch)
    {
        if (Renderer is { } renderer) renderer.Sprite = destinationSprite;
    }

    public override void OnProgress(TouchInfo touch, float progress)
    {
        if (sprites.Length == 0 || Renderer is not { } renderer) return;
        // With end values 0.3, 0.6 and 1, progress 0.3 shows the first sprite, 0.5 the second and
        // 1.2 the last.
        renderer.Sprite = sprites[StageFor([.. sprites.Select(s => s.endValue)], progress)].sprite;
    }

    public override void OnError()
    {
        if (Renderer is { } renderer) renderer.Sprite = defaultSprite;
    }
}
