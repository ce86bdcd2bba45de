namespace StorySystem;

/// Moves, turns and scales an object of the picture along with the gesture, finishes the move in real time once it
/// is done, and puts it back when the gesture fails.
public class TransformChangeEffector : ProgressEffector
{
    public Transform? _affectedTransform;
    public Vector3 destPosition;
    /// Euler angles in degrees.
    public Vector3 destRotation;
    public Quaternion startRotationQuaternion = Quaternion.Identity;
    public Vector3 destScale = Vector3.One;
    public bool doOnFinish = true;
    public bool doOnProgress = true;
    /// How much of the move the gesture itself makes.
    public float onProgressMax = 1f;
    /// The finishing move stops after this many real seconds at most.
    public float onDoneTime = 1f;
    public Vector3 startPosition;
    public Quaternion startRotation = Quaternion.Identity;
    public Vector3 startScale = Vector3.One;

    private Transform Affected => _affectedTransform ??= Transform;

    /// It removes itself when its finishing move ends instead.
    public override bool destoryIfOneTime
    {
        get => false;
        set { }
    }

    protected override void Start()
    {
        startRotationQuaternion = Quaternion.Euler(destRotation);
        startPosition = Affected.Position;
        startRotation = Affected.Rotation;
        startScale = Affected.LocalScale;
    }

    public override void DoEffect(TouchInfo touch)
    {
        if (doOnFinish) StartRoutine(AnimFinish());
    }

    public override void OnProgress(TouchInfo touch, float progress)
    {
        if (doOnProgress) Blend(onProgressMax * progress);
    }

    public override void OnError()
    {
        Affected.Position = startPosition;
        Affected.Rotation = startRotation;
        Affected.LocalScale = startScale;
    }

    public IEnumerator AnimFinish()
    {
        var p = onProgressMax;
        var rate = 1f - onProgressMax;
        var rest = onDoneTime;
        while (rest > 0f && p < 1f)
        {
            Blend(p);
            yield return null;
            p += rate * Time.UnscaledDeltaTime;
            rest -= Time.UnscaledDeltaTime;
        }
        Destroy(this);
    }

    private void Blend(float t)
    {
        t = Mathf.Clamp01(t);
        Affected.Position = Vector3.Lerp(startPosition, destPosition, t);
        Affected.Rotation = Quaternion.Normalize(Quaternion.Lerp(startRotation, startRotationQuaternion, t));
        Affected.LocalScale = Vector3.Lerp(startScale, destScale, t);
    }
}
