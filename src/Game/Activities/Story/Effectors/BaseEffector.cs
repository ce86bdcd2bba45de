namespace StorySystem;

/// Changes the story picture when the touch point on its own object completes its gesture.
public class BaseEffector : Behaviour
{
    public TouchPoint? touchPoint;
    public bool oneTime = true;

    /// A one-time effector may remove itself once used.
    public virtual bool destoryIfOneTime { get; set; }

    protected override void OnEnable()
    {
        touchPoint = GetComponent<TouchPoint>();
        if (touchPoint == null) return;
        touchPoint.onDone -= OnDone;
        touchPoint.onDone += OnDone;
    }

    protected override void OnDisable()
    {
        touchPoint = GetComponent<TouchPoint>();
        if (touchPoint != null) touchPoint.onDone -= OnDone;
    }

    public void OnDone(TouchInfo touch)
    {
        DoEffect(touch);
        if (!oneTime) return;
        if (touchPoint != null) touchPoint.onDone -= OnDone;
        if (destoryIfOneTime) Destroy(this);
    }

    public virtual void DoEffect(TouchInfo touch)
    {
    }
}
