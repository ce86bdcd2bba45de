namespace StorySystem;

/// An effector that also follows its point's gesture as it goes and takes back what it did when the gesture fails;
/// it keeps following after a one-time effect.
public class ProgressEffector : BaseEffector
{
    public ProgessivePoint? progressivePoint;

    protected override void OnEnable()
    {
        base.OnEnable();
        progressivePoint = GetComponent<ProgessivePoint>();
        if (progressivePoint == null) return;
        progressivePoint.onProgress -= OnProgress;
        progressivePoint.onProgress += OnProgress;
        progressivePoint.onError -= OnError;
        progressivePoint.onError += OnError;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        progressivePoint = GetComponent<ProgessivePoint>();
        if (progressivePoint == null) return;
        progressivePoint.onProgress -= OnProgress;
        progressivePoint.onError -= OnError;
    }

    public virtual void OnProgress(TouchInfo touch, float progress)
    {
    }

    public virtual void OnError()
    {
    }

    /// The first authored stage at or past the progress; the last one past the end.
    protected static int StageFor(IReadOnlyList<float> endValues, float progress)
    {
        for (var i = 0; i < endValues.Count - 1; i++)
            if (endValues[i] >= progress) return i;
        return endValues.Count - 1;
    }
}
