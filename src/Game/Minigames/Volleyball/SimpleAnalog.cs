/*
 * Turns pointer positions into a direction in Value and moves the knob to match. Start measures
 * the rest place and the reach in screen units; Push uses both for presses and drags alike, and
 * letting go returns knob and Value to zero.
 */
using Common.Managers;
using Common.Values;
using Platform.UI;

namespace Gameplay.Volleyball;

/// An on-screen stick: a drag from the knob's rest place gives a direction of length at most one.
public class SimpleAnalog : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public Vector2Value? Value;
    public RectTransform? knob;
    public Vector3 screenPos;
    public float limit = 50f;
    public float multiply = 1f;

    /// <summary>
    /// The game's main canvas, or the one on the topmost parent when there is none.
    /// </summary>
    private Canvas? Canvas => Manager.GetIfPresent<CanvasManager>()?.mainCanvas is { } main && main
        ? main
        : Transform.Root.GetComponent<Canvas>();

    private float ScaleFactor => Canvas?.ScaleFactor ?? 1f;

    protected override void Start()
    {
        if (knob != null) screenPos = knob.Position;
        if (Transform is not RectTransform rect) return;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetLocalCorners(corners);
        // The first two corners span one side; half of it, scaled to the screen, is the reach. A
        // side of 200 at scale 1.5 gives 150.
        limit = MathF.Ceiling(Vector3.Distance(corners[0], corners[1]) / 2f) * ScaleFactor;
    }

    public void OnPointerDown(PointerEventData eventData) => Push(eventData.Position);

    public void OnDrag(PointerEventData eventData) => Push(eventData.Position);

    public void OnPointerUp(PointerEventData eventData)
    {
        if (knob != null) knob.AnchoredPosition = Vector2.Zero;
        if (Value != null) Value.Value = Vector2.Zero;
    }

    /// The knob follows the pointer up to the stick's edge.
    public void Push(Vector2 pointer)
    {
        multiply = 1f / ScaleFactor;
        var delta = pointer - new Vector2(screenPos.X, screenPos.Y);
        if (delta.Length() > limit) delta = Vector2.Normalize(delta) * limit;
        // With a reach of 150 at scale 1.5, a pull of 75 gives 0.5 and moves the knob 50 canvas
        // units.
        if (Value != null) Value.Value = limit > 0f ? delta / limit : Vector2.Zero;
        if (knob != null) knob.AnchoredPosition = delta * multiply;
    }
}
