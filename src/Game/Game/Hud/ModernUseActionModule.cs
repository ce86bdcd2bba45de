namespace ModernUI.States;

/// The use button of the modern layout: it lingers a moment after the aim leaves its object, unless the offer asks to
/// go at once or the object is gone.
public class ModernUseActionModule : global::States.UseActionModule
{
    public ContextModuleWaitForDisableBehaviour? waitBehaviour;

    public override void Init()
    {
        waitBehaviour = new ContextModuleWaitForDisableBehaviour(enable => base.SetActive(enable), ObjectGone);
        base.Init();
    }

    private bool ObjectGone() => currentContext?.obj == null;

    public override void SetActive(bool enable)
    {
        if (waitBehaviour == null)
        {
            base.SetActive(enable);
            return;
        }
        if (!enable && hideImmediately) waitBehaviour.ForceDisable();
        else waitBehaviour.Set(enable);
    }

    protected override void OnUpdate()
    {
        if (waitBehaviour == null) return;
        waitBehaviour.Update();
        if (waitBehaviour.waitingToDisable && ObjectGone()) waitBehaviour.ForceDisable();
    }
}
