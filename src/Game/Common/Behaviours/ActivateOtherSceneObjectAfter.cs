/*
 * Awake switches the target off, then Awake or Start, as delayMode says, calls Arm to set a
 * deadline that Update polls on the same clock. Once the deadline passes, Update switches the
 * target on and disables this component, so it happens once.
 */
namespace Common.Behaviours;

/// Keeps another object off for a while after this one wakes or starts, then switches it on.
public class ActivateOtherSceneObjectAfter : Behaviour
{
    public enum DelayMode
    {
        FROM_AWAKE = 0,
        FROM_START = 1,
    }

    public GameObject? otherSceneObject;
    public float delay = 1f;
    public bool realtime = true;
    public DelayMode delayMode = DelayMode.FROM_AWAKE;

    /// <summary>
    /// MaxValue stands for not armed: Update keeps returning until Arm sets a real time.
    /// </summary>
    private float activationTime = float.MaxValue;

    private float now => realtime ? Time.RealtimeSinceStartup : Time.Elapsed;

    protected override void Awake()
    {
        if (otherSceneObject != null) otherSceneObject.SetActive(false);
        if (delayMode == DelayMode.FROM_AWAKE) Arm();
    }

    protected override void Start()
    {
        if (delayMode == DelayMode.FROM_START) Arm();
    }

    protected override void Update()
    {
        if (now <= activationTime) return;
        if (otherSceneObject != null) otherSceneObject.SetActive(true);
        Enabled = false;
    }

    private void Arm()
    {
        if (otherSceneObject != null) activationTime = now + delay;
    }
}
