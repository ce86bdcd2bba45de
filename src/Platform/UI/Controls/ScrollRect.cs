/*
 * Moves a content rectangle behind a viewport in answer to drags, the wheel, scroll bars and code.
 * The drag handlers place the content straight from the pointer, OnScroll adds wheel steps, and
 * Step, run from LateUpdate, coasts, springs back and then reports changes to the bars and
 * OnValueChanged. The shared viewBounds and contentBounds are only as fresh as the last
 * UpdateBounds, so they must be refreshed after a move before CalculateOffset is used again. Step
 * also samples the velocity while a drag lasts, and the content coasts with it after release.
 */
using Platform.Core;

namespace Platform.UI;

/// <summary>A viewport over larger content that the player drags or scrolls, with inertia, elastic or clamped edges and scroll bars.</summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Rect viewBounds, contentBounds;
    /// <summary>
    /// The first two are fixed when a drag begins and OnDrag works from them. previousPosition is
    /// where Step last reported the content, and also the earlier point for measuring velocity.
    /// </summary>
    private Vector2 pointerStartLocal, contentStartPosition, velocity, previousPosition;
    private Rect previousViewBounds, previousContentBounds;
    /// <summary>
    /// scrolling lasts from a wheel event to the end of the next Step, where it softens the spring.
    /// </summary>
    private bool dragging, scrolling;
    // A drag across this view's only axis goes to the scroll view above it for the whole gesture.
    private ScrollRect? forwardedTo;

    public RectTransform? Content { get; set; }
    /// <summary>The visible area; none means this object's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds the content takes to spring back inside the edges.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>The share of the velocity left after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public float ScrollSensitivity { get; set; } = 1f;
    private Scrollbar? horizontalScrollbar, verticalScrollbar;

    /// <summary>Shows and sets the horizontal position; dragging it scrolls the view.</summary>
    public Scrollbar? HorizontalScrollbar
    {
        get => horizontalScrollbar;
        set => horizontalScrollbar = Link(horizontalScrollbar, value, 0);
    }

    public Scrollbar? VerticalScrollbar
    {
        get => verticalScrollbar;
        set => verticalScrollbar = Link(verticalScrollbar, value, 1);
    }
    public UiEvent<Vector2> OnValueChanged { get; set; } = new();

    public RectTransform ViewRect => Viewport ?? this.OwnRect();

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get => velocity; set => velocity = value; }

    public bool IsDragging => dragging;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>0 with the content's left edge in view … 1 with its right edge in view.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 with the content's bottom in view … 1 with its top in view.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    protected override void Awake()
    {
        GameObject.UseTransform<RectTransform>();
        // A copy arrives with its scroll bars set but not listened to.
        Link(null, horizontalScrollbar, 0);
        Link(null, verticalScrollbar, 1);
    }

    private readonly Action<float> horizontalMoved, verticalMoved;

    public ScrollRect()
    {
        horizontalMoved = v => SetNormalizedPosition(v, 0);
        verticalMoved = v => SetNormalizedPosition(v, 1);
    }

    /// <summary>
    /// Moves the axis's listener from the old bar to the new one and returns the new one for the
    /// property to store. Without the removal a replaced bar would go on scrolling this view.
    /// </summary>
    private Scrollbar? Link(Scrollbar? old, Scrollbar? fresh, int axis)
    {
        var listener = axis == 0 ? horizontalMoved : verticalMoved;
        old?.OnValueChanged.RemoveListener(listener);
        fresh?.OnValueChanged.AddListener(listener);
        return fresh;
    }

    protected override void OnDisable()
    {
        // A view disabled in mid-drag would otherwise come back with dragging set, and Step
        // neither coasts nor springs back while that holds.
        dragging = false;
        scrolling = false;
        forwardedTo = null;
        velocity = Vector2.Zero;
    }

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        // A press stops coasting at once, even if no drag follows.
        velocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || Content == null) return;
        forwardedTo = null;
        var moved = eventData.Position - eventData.PressPosition;
        // With one axis enabled, a drag that went further across it than along it is offered to a
        // parent: a horizontal view passes up a move of (3, 12) and keeps one of (12, 3). With
        // both axes on or both off nothing is passed up.
        bool acrossOnlyAxis = Horizontal != Vertical && (Horizontal ? MathF.Abs(moved.Y) > MathF.Abs(moved.X) : MathF.Abs(moved.X) > MathF.Abs(moved.Y));
        // The search starts at the parent object, so this view does not find itself. With no
        // scroll view above, the drag is handled here.
        if (acrossOnlyAxis && Transform.Parent?.GetComponentInParent<ScrollRect>() is { } parent)
        {
            forwardedTo = parent;
            parent.OnBeginDrag(eventData);
            return;
        }
        UpdateBounds();
        // Taken from the press, not the current position, so the distance covered before the drag
        // was recognised counts too.
        pointerStartLocal = ViewRect.ScreenPointToLocal(eventData.PressPosition);
        contentStartPosition = Content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        // Must come before the next check, since a forwarded gesture does not set dragging here.
        if (forwardedTo != null) { forwardedTo.OnDrag(eventData); return; }
        if (!dragging || eventData.Button != PointerButton.Left || !IsActiveAndEnabled || Content == null) return;
        UpdateBounds();
        // The whole path since the press is used, so rounding does not build up from event to
        // event: a start of 40 with the pointer 25 further on gives 65, however many events came
        // between.
        var delta = ViewRect.ScreenPointToLocal(eventData.Position) - pointerStartLocal;
        var position = contentStartPosition + delta;
        // contentBounds describe the content where it is now, so the offset is asked for the move
        // from there. Adding it puts the content at the edge, which is the final result for
        // clamped movement.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            // offset points back inside, so subtracting the damped amount lets the content past
            // the edge again. Dragged 100 units too far right in a view 200 wide, offset.X is
            // -100, RubberDelta gives about -43 and the content stands about 43 beyond the edge.
            if (offset.X != 0) position.X -= RubberDelta(offset.X, viewBounds.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewBounds.Height);
        }
        SetContentAnchoredPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (forwardedTo != null) { forwardedTo.OnEndDrag(eventData); forwardedTo = null; return; }
        if (eventData.Button != PointerButton.Left) return;
        // The velocity stays as Step last sampled it, and with Inertia on the content coasts from
        // there.
        dragging = false;
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        UpdateBounds();
        var delta = eventData.ScrollDelta;
        // The wheel turned up shows what is above: the content moves down.
        delta.Y *= -1f;
        // A view with one axis takes whichever wheel axis is stronger, so a plain wheel also
        // scrolls a horizontal view. In a vertical view a ScrollDelta of (3, 1) is (3, -1) by now
        // and becomes (0, 3).
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0;
        }
        if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0;
        }
        if (eventData.Used) return;
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        // Only clamped movement is held at the edge here; elastic content may overshoot, and Step
        // brings it back.
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentAnchoredPosition(position);
        scrolling = true;
        UpdateBounds();
    }

    protected override void LateUpdate() => Step(Time.UnscaledDeltaTime);

    /// <summary>One step of coasting and springing back, then the scroll bars and the change event.</summary>
    internal void Step(float dt)
    {
        if (Content == null) return;
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero) && dt > 0)
        {
            var position = Content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float o = axis == 0 ? offset.X : offset.Y;
                float v = axis == 0 ? velocity.X : velocity.Y;
                float p = axis == 0 ? position.X : position.Y;
                if (MovementType == MovementType.Elastic && o != 0)
                {
                    // Just after a wheel event the spring takes three times as long, 0.3 seconds
                    // with the default Elasticity, and so pulls less hard against the wheel.
                    float smooth = scrolling ? Elasticity * 3f : Elasticity;
                    // p + o is the resting place at the edge. SmoothDamp starts from v and updates
                    // it, so content that coasts over the edge turns back without a jump.
                    p = Mathf.SmoothDamp(p, p + o, ref v, smooth, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    // The power makes the decay independent of the frame rate: with 0.135 a
                    // velocity of 1000 is 135 after one second, in one step or in fifty. It would
                    // only approach zero, so below 1 unit per second it is cut off.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { position.X = p; velocity.X = v; } else { position.Y = p; velocity.Y = v; }
            }
            // Reached with zero velocity too, so content left outside the edges, say by a resized
            // view, is put back in one step.
            if (MovementType == MovementType.Clamped)
            {
                offset = CalculateOffset(position - Content.AnchoredPosition);
                position += offset;
            }
            SetContentAnchoredPosition(position);
        }
        if (dragging && Inertia && dt > 0)
        {
            // Must run before previousPosition is updated below, or the distance would be zero.
            // With 10 units moved in 0.02 seconds fresh is 500, and the weight of 0.2 takes the
            // velocity from 0 to 100. Holding the pointer still lets it sink again, so a release
            // after a pause does not fling the content.
            var fresh = (Content.AnchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, fresh, MathF.Min(1f, dt * 10f));
        }
        UpdateBounds();
        if (viewBounds != previousViewBounds || contentBounds != previousContentBounds || Content.AnchoredPosition != previousPosition)
        {
            UpdateScrollbars();
            OnValueChanged.Invoke(NormalizedPosition);
            // Stored after the event: a listener that moves the content through NormalizedPosition
            // also refreshes the bounds, so its move counts as reported and raises no second
            // event.
            previousPosition = Content.AnchoredPosition;
            previousViewBounds = viewBounds;
            previousContentBounds = contentBounds;
        }
        scrolling = false;
    }

    private void UpdateScrollbars()
    {
        if (HorizontalScrollbar != null)
        {
            // A view of 200 over content of 500 gives 0.4; pulled 50 past an edge it gives 150 /
            // 500 = 0.3, so the handle shrinks while overstretched.
            HorizontalScrollbar.Size = contentBounds.Width > 0 ? Mathf.Clamp01((viewBounds.Width - MathF.Abs(CalculateOffset(Vector2.Zero).X)) / contentBounds.Width) : 1f;
            // A notifying set would come back through the bar's listener to SetNormalizedPosition,
            // which zeroes the velocity and would end the coasting.
            HorizontalScrollbar.SetValueWithoutNotify(HorizontalNormalizedPosition);
        }
        if (VerticalScrollbar != null)
        {
            VerticalScrollbar.Size = contentBounds.Height > 0 ? Mathf.Clamp01((viewBounds.Height - MathF.Abs(CalculateOffset(Vector2.Zero).Y)) / contentBounds.Height) : 1f;
            VerticalScrollbar.SetValueWithoutNotify(VerticalNormalizedPosition);
        }
    }

    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        float viewMin = axis == 0 ? viewBounds.XMin : viewBounds.YMin, contentMin = axis == 0 ? contentBounds.XMin : contentBounds.YMin;
        float viewSize = axis == 0 ? viewBounds.Width : viewBounds.Height, contentSize = axis == 0 ? contentBounds.Width : contentBounds.Height;
        // Content no larger than the view leaves no range to divide by, so the answer is one end
        // or the other.
        if (contentSize <= viewSize) return viewMin > contentMin ? 1f : 0f;
        // With the view starting at 0 and 200 wide, and content starting at -150 and 500 wide,
        // this is 150 / 300 = 0.5.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (Content == null) return;
        UpdateBounds();
        float viewMin = axis == 0 ? viewBounds.XMin : viewBounds.YMin, contentMin = axis == 0 ? contentBounds.XMin : contentBounds.YMin;
        float hidden = (axis == 0 ? contentBounds.Width - viewBounds.Width : contentBounds.Height - viewBounds.Height);
        // The inverse of GetNormalizedPosition: 0.5 with 300 hidden puts the content's low edge
        // 150 below the view's. The value is not clamped, so one outside 0 … 1 places the content
        // past an edge.
        float wantedMin = viewMin - value * hidden;
        var position = Content.AnchoredPosition;
        if (axis == 0) position.X += wantedMin - contentMin; else position.Y += wantedMin - contentMin;
        Content.AnchoredPosition = position;
        // Coasting would otherwise carry the content off the position just set; the other axis
        // keeps its speed.
        if (axis == 0) velocity.X = 0; else velocity.Y = 0;
        UpdateBounds();
    }

    private void SetContentAnchoredPosition(Vector2 position)
    {
        if (Content == null) return;
        var current = Content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position != current) Content.AnchoredPosition = position;
    }

    // View and content rectangles in the viewport's space; content smaller than the view counts as view-sized around its pivot.
    private void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.Rect;
        if (Content == null) { contentBounds = default; return; }
        Span<Vector3> corners = stackalloc Vector3[4];
        // Minimum and maximum over the four corners give the enclosing upright box, even for
        // content rotated against the viewport.
        Content.GetWorldCorners(corners);
        var toView = view.WorldToLocalMatrix;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (var c in corners)
        {
            var p = Vector3.Transform(c, toView);
            xMin = MathF.Min(xMin, p.X); yMin = MathF.Min(yMin, p.Y);
            xMax = MathF.Max(xMax, p.X); yMax = MathF.Max(yMax, p.Y);
        }
        var pivot = Content.Pivot;
        float excessX = viewBounds.Width - (xMax - xMin), excessY = viewBounds.Height - (yMax - yMin);
        // Content 100 wide in a view 300 wide has an excess of 200. Pivot 0.5 puts 100 on each
        // side, so the content rests centred; pivot 0 puts it all on the right, so the content
        // rests at the left edge.
        if (excessX > 0) { xMin -= excessX * pivot.X; xMax = xMin + viewBounds.Width; }
        if (excessY > 0) { yMin -= excessY * pivot.Y; yMax = yMin + viewBounds.Height; }
        contentBounds = Rect.MinMax(xMin, yMin, xMax, yMax);
    }

    // How far the content must move, after moving it by delta, to have no gap at an edge.
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted) return Vector2.Zero;
        var offset = Vector2.Zero;
        float minX = contentBounds.XMin + delta.X, maxX = contentBounds.XMax + delta.X;
        float minY = contentBounds.YMin + delta.Y, maxY = contentBounds.YMax + delta.Y;
        if (Horizontal)
        {
            // The bounds are at least view-sized, so only one side can have a gap. For a view from
            // 0 to 200, content from 30 to 530 gives -30 and content from -320 to 180 gives 20.
            if (minX > viewBounds.XMin) offset.X = viewBounds.XMin - minX;
            else if (maxX < viewBounds.XMax) offset.X = viewBounds.XMax - maxX;
        }
        if (Vertical)
        {
            if (maxY < viewBounds.YMax) offset.Y = viewBounds.YMax - maxY;
            else if (minY > viewBounds.YMin) offset.Y = viewBounds.YMin - minY;
        }
        return offset;
    }

    /// <summary>
    /// Grows ever more slowly and stays below viewSize: in a view of 200 a pull of 100 gives about
    /// 43 and a pull of 200 about 71. The sign follows overStretching.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0 ? 0 : (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
}
