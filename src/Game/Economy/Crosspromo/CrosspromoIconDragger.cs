/*
 * Follows a press on the icon from start to release and moves the icon's anchor towards a target
 * in small steps. OnPointerDown accepts the press and stores its finger and time, Update refreshes
 * the target and takes the steps, and OnPointerUp tells a tap from a drag. Positions are fractions
 * of the screen used directly as anchors. The icon must be placed before Start runs, because Start
 * records that place as home.
 */
using Platform.Animation;
using Platform.Input;
using Platform.UI;

namespace QorCommon.Crosspromo;

/// Lets the player drag a promotion icon: it drifts after the finger, floats home a second after release, and a
/// short tap plays its opening animation and then opens the campaign.
public class CrosspromoIconDragger : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public const float MOVE_AFTER_DURATION = 0.25f;
    public const float SMOOTH_MOVE_FACTOR = 0.15f;
    public const float SMOOTH_RETURN_FACTOR = 0.2f;
    public const float MOVE_UPDATE_INTERVALS = 0.01f;
    public const float RETURN_AFTER_DURATION = 1f;
    public const float CLICK_CALLBACK_DELAY = 0.5f;
    public const string HOLD = "hold";
    public const string OPEN = "open";

    public CrosspromoClickCallback? onClick;
    public RuntimeAnimatorController[] possibleAnimators = [];
    public RectTransform? rectTransform;
    public Animator? animator;
    public bool pointerDown;
    public bool treatLikeAClick;
    public int fingerId = -1;
    public float downTime, upTime;
    public Vector2 basePercentPos, destPercentPos;
    public float lastUpdateTime;

    protected override void Start()
    {
        rectTransform = (RectTransform)Transform;
        basePercentPos = destPercentPos = rectTransform.AnchorMin;
        animator = GetComponentInChildren<Animator>(true);
        pointerDown = false;
        fingerId = -1;
    }

    public void SetAnimator(int animatorIndex)
    {
        if (animatorIndex < 0 || possibleAnimators.Length == 0) return;
        var target = GetComponentsInChildren<Animator>().FirstOrDefault(a => a.IsActiveAndEnabled);
        // An index past the end picks the last set: with 3 sets, 5 becomes 2.
        if (target != null) target.RuntimeAnimatorController = possibleAnimators[Math.Clamp(animatorIndex, 0, possibleAnimators.Length - 1)];
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        // Only a press on the touch area counts; the icon's frame around it does not.
        if (Transform.ChildCount == 0 || Transform.GetChild(0) is not RectTransform area || !area.WorldRect.Contains(eventData.Position)) return;
        rectTransform ??= (RectTransform)Transform;
        pointerDown = true;
        fingerId = eventData.PointerId;
        downTime = lastUpdateTime = Time.RealtimeSinceStartup;
        animator?.SetBool(HOLD, true);
        treatLikeAClick = true;
        destPercentPos = rectTransform.AnchorMin;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // A release counts only if its press hit the touch area.
        if (!pointerDown) return;
        fingerId = -1;
        pointerDown = false;
        upTime = Time.RealtimeSinceStartup;
        if (treatLikeAClick)
        {
            animator?.SetTrigger(OPEN);
            // The half-second wait outlasts the 0.3 s opening clip and runs on real time, so a
            // slowed or paused game clock does not stretch it.
            Invoke(() => onClick?.Invoke(), CLICK_CALLBACK_DELAY, realtime: true);
        }
        else
        {
            animator?.SetBool(HOLD, false);
        }
    }

    protected override void Update()
    {
        if (rectTransform == null) return;
        var now = Time.RealtimeSinceStartup;
        if (pointerDown)
        {
            // Time held decides, not distance: a release after 0.2 s is a tap, one after 0.3 s a
            // drag.
            treatLikeAClick = now < downTime + MOVE_AFTER_DURATION;
            // When the finger cannot be found, the target becomes the icon's own place and it
            // stops there.
            destPercentPos = FingerPercentPos() ?? rectTransform.AnchorMin;
        }
        if (now - lastUpdateTime < MOVE_UPDATE_INTERVALS) return;
        lastUpdateTime = now;
        // For one second after release the icon keeps closing in on the last finger position; only
        // then does home become the target.
        var drifting = pointerDown || now < upTime + RETURN_AFTER_DURATION;
        var target = drifting ? destPercentPos : basePercentPos;
        // A step covers a share of the remaining distance, so the icon slows as it nears: from 0.5
        // towards 0.9 at 0.15 it reaches 0.56, then 0.611.
        var anchor = Vector2.Lerp(rectTransform.AnchorMin, target, drifting ? SMOOTH_MOVE_FACTOR : SMOOTH_RETURN_FACTOR);
        rectTransform.AnchorMin = anchor;
        rectTransform.AnchorMax = anchor;
    }

    // The mouse is the desktop's one finger.
    private Vector2? FingerPercentPos()
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId == fingerId) return new Vector2(touch.Position.X / Screen.Width, touch.Position.Y / Screen.Height);
        if (fingerId == PointerInputModule.MousePointerId && Input.GetMouseButton(0))
            return new Vector2(Input.MousePosition.X / Screen.Width, Input.MousePosition.Y / Screen.Height);
        return null;
    }
}
