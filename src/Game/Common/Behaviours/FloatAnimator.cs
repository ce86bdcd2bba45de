using Common.Utils;

namespace Common.Behaviours;

/// Drives one float from a start to an end value along an easing curve, on its own object, which goes when it ends.
public class FloatAnimator : Behaviour
{
    public const string OBJECT_NAME = "float_anim";

    public bool ended;
    public float progress;
    public Action<float>? setter;
    public Action? onFinish;
    public float start;
    public float end;
    public float speed;
    public bool useUnscaledTime;
    public EaseType easeType;

    /// A new animation object; destroying it cancels the animation without its finish call.
    public static GameObject CreateNewAnimation(Action<float> setter, float start, float end, float speed, Action? onFinish, bool useUnscaledTime, EaseType easeType)
    {
        var holder = new GameObject(OBJECT_NAME);
        holder.AddComponent<FloatAnimator>().Init(setter, start, end, speed, onFinish, useUnscaledTime, easeType);
        return holder;
    }

    public void Init(Action<float> setter, float start, float end, float speed, Action? onFinish, bool useUnscaledTime, EaseType easeType)
    {
        this.setter = setter;
        this.start = start;
        this.end = end;
        this.speed = speed;
        this.onFinish = onFinish;
        this.useUnscaledTime = useUnscaledTime;
        this.easeType = easeType;
        ended = false;
        progress = 0f;
    }

    public float GetDeltaTime() => useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;

    protected override void Update()
    {
        if (ended) return;
        if (progress >= 1f)
        {
            ended = true;
            setter?.Invoke(end);
            onFinish?.Invoke();
            Destroy(GameObject);
            return;
        }
        var delta = GetDeltaTime();
        if (delta < float.Epsilon) return;
        setter?.Invoke(Easing.Ease(easeType, start, end, progress));
        progress += delta / speed;
    }
}
