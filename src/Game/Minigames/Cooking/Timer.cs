/*
 * Counts down from the duration given to Init and draws the share that has passed. Its user either
 * polls isDone or sets onFinish. With destroyOnFinish set, the object removes itself after the
 * callback.
 */
using Platform.Rendering;
using Platform.UI;

namespace Cooking;

/// A clock dial: cooking and burning times over slots, and customers' patience.
public partial class Timer : Behaviour
{
    public Image? clockImageLayer1;
    public Image? clockImageLayer2;
    public Sprite? greenClock, orangeClock, redClock;
    public Transform? clockHand;
    public Action? onFinish;
    public bool destroyOnFinish = true;
    public bool pause;
    public float timeLeft;
    public float duration;

    public float progress => duration <= 0f ? 1f : (duration - timeLeft) / duration;
    /// <summary>
    /// Strictly below zero, so a clock at exactly 0 runs one more frame.
    /// </summary>
    public bool isDone => timeLeft < 0f;

    public void Init(float time, Colors bgColor, Colors frontColor)
    {
        timeLeft = duration = time;
        if (clockImageLayer1 != null)
        {
            clockImageLayer1.GameObject.SetActive(bgColor != Colors.NONE);
            clockImageLayer1.Sprite = GetSprite(bgColor);
        }
        if (clockImageLayer2 != null) clockImageLayer2.Sprite = GetSprite(frontColor);
    }

    public Sprite? GetSprite(Colors color) => color switch
    {
        Colors.RED => redClock,
        Colors.ORANGE => orangeClock,
        Colors.GREEN => greenClock,
        _ => null,
    };

    protected override void Update()
    {
        if (pause) return;
        if (timeLeft < 0f)
        {
            // Cleared before the call, so it fires once even if the dial lives on, and the
            // callback may set a new one.
            var finish = onFinish;
            onFinish = null;
            finish?.Invoke();
            if (destroyOnFinish) Destroy(GameObject);
            return;
        }
        // Of 10 seconds with 4 left, progress is 0.6: the layer is 0.4 full and the hand stands at
        // -216 degrees.
        if (clockImageLayer2 != null) clockImageLayer2.FillAmount = 1f - progress;
        if (clockHand != null) clockHand.LocalEulerAngles = new Vector3(0f, 0f, -360f * progress);
        timeLeft -= Time.DeltaTime;
    }
}
