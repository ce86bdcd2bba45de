namespace Tessaly;

/// An interactive object that cannot be used again for some minutes after each use, also across restarts.
public class WaitedUsableObject : InteractiveObject, IWaitedInteractive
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

    public override void OnUse()
    {
        base.OnUse();
        Waited.Used(Key);
    }

    public float GetProgress() => Waited.GetProgress();

    public bool IsReady() => GetProgress() >= 1f;
}
