using Platform.Animation;
using Platform.Rendering;

namespace StorySystem;

/// A hand over a touch point while the story waits for its gesture; it goes away once its requirements are met.
public class TouchPointTutorial : StoryAction
{
    private const int HandOrder = 5002;
    private const int CircleOrder = 5001;
    private const int HintLayer = 5;

    public TouchPoint? touchPoint;
    public Sprite? handSprite;
    public Sprite? circle;
    public SpriteRenderer? _handRenderer;
    public SpriteRenderer? _circleRenderer;

    public SpriteRenderer handRenderer => _handRenderer ??= CreateRenderer(handSprite, HandOrder);

    public SpriteRenderer circleRenderer => _circleRenderer ??= CreateRenderer(circle, CircleOrder);

    protected override void Awake()
    {
        onDone += EndTutorial;
        PlaceOnCreation();
    }

    /// Behind the picture's plane, so the finger's hit test still lands on the point itself.
    protected virtual void PlaceOnCreation() => Transform.Position = Transform.Position with { Z = 1f };

    /// A hint that never showed survives being switched off: a preloaded template is switched off as soon as it is made.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (_handRenderer != null) EndTutorial();
    }

    public override void SetEnableState(bool state)
    {
        if (state) StartTutorial();
    }

    public virtual void StartTutorial()
    {
        _ = handRenderer;
        _ = circleRenderer;
        GetComponent<Animator>()?.Rebind();
    }

    public void EndTutorial()
    {
        if (this && GameObject) Destroy(GameObject);
    }

    public SpriteRenderer CreateRenderer(Sprite? sprite, int order)
    {
        var made = new GameObject(sprite?.Name ?? "Hint") { Layer = HintLayer };
        made.Transform.SetParent(Transform, false);
        var renderer = made.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
