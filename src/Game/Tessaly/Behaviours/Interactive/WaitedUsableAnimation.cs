/*
 * Ties the animation's run to a stored cooldown held by WaitedUsableTime. Start loads the stored
 * time and sets isUsable from it; OnUse plays the animation, and End, run when it finishes, stores
 * the next time and begins the wait. The cooldown therefore counts from the animation's end, not
 * from the use.
 */
namespace Tessaly;

/// A use animation after which the object cannot be used again for some minutes, also across restarts.
public class WaitedUsableAnimation : UsableAnimation, IWaitedInteractive
{
    public int coinsGainedForAnimation;
    public bool useFlowCanvas;
    public float minutesToWait = 1f;
    public string objectName = "";

    private WaitedUsableTime? waited;

    public DateTime activateTime => Waited.activateTime;

    private WaitedUsableTime Waited => waited ??= new WaitedUsableTime(this, minutesToWait, usable => isUsable = usable);

    private string Key => Waited.KeyOf(objectName);

    protected override void Start() => Waited.Begin(objectName);

    public override void Init()
    {
        endAction = End;
        base.Init();
    }

    public override void OnUse()
    {
        base.OnUse();
        if (GetComponent<UsableIndicator>() is { } indicator && indicator) indicator.DestroyIndicator();
    }

    public override void End()
    {
        base.End();
        Waited.Used(Key);
    }

    /// <summary>
    /// With minutesToWait 4 and one minute left this gives 1 - 1/4 = 0.75.
    /// </summary>
    public float GetProgress() => Waited.GetProgress();

    public bool IsReady() => GetProgress() >= 1f;
}
