using System.Collections;
using Common.Managers.States;

namespace Common.Managers.States.UI;

/// A state whose interface is made from its template on every start and destroyed on finish.
public abstract class UIConnectedState<TConnector> : State where TConnector : UIConnector
{
    public GameObject? uiTemplate;
    public string uiTemplateResource = "";

    protected GameObject? instantiatedTemplate;
    protected TConnector? instantiatedConnector;
    protected bool pushedPolicyPopup;

    public TConnector? connector => instantiatedConnector;

    public virtual bool showsPolicyPopup => true;

    public virtual bool hideUiOnPause => true;

    public override void StartState(StartParameter? startParameter)
    {
        instantiatedTemplate = CreateConnector();
        instantiatedConnector = instantiatedTemplate.GetComponentInChildren<TConnector>();
        if (instantiatedConnector == null)
        {
            // A refused view is not left behind in the scene.
            DestroyImmediate(instantiatedTemplate);
            instantiatedTemplate = null;
            throw new InvalidOperationException("No " + typeof(TConnector).FullName + " connector found in " + GetType().FullName + " UIState!");
        }
        InitConnector();
        pushedPolicyPopup = false;
    }

    public override void UpdateState()
    {
    }

    public override void FreezeState()
    {
        if (hideUiOnPause && instantiatedTemplate != null) instantiatedTemplate.SetActive(false);
    }

    public override void UnfreezeState()
    {
        if (instantiatedTemplate != null) instantiatedTemplate.SetActive(true);
    }

    public override void FinishState()
    {
        // A template loaded from the resources is loaded again on the next start.
        if (!string.IsNullOrEmpty(uiTemplateResource)) uiTemplate = null;
        instantiatedConnector = null;
        // Hidden at once: destroyed only at the frame's end, it would still be drawn under the screen that follows.
        instantiatedTemplate?.SetActive(false);
        if (instantiatedTemplate != null) Destroy(instantiatedTemplate);
        instantiatedTemplate = null;
        var machine = Manager.Get<StateMachineManager>();
        if (machine != null && machine.unloadUnusedAssets) StartRoutine(WaitAndUnloadAssets(0.2f));
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new StateFinishedEvent { finished = this }, this, UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public virtual GameObject CreateConnector()
    {
        if (uiTemplate == null) LoadStateFromResources();
        if (uiTemplate == null) throw new InvalidOperationException("No interface template was provided for the UI state " + GetType().FullName + "!");
        return Instantiate(uiTemplate);
    }

    /// Under the main canvas, just below its last child, so the canvas's topmost child stays above every screen.
    public virtual void InitConnector()
    {
        var canvas = Manager.Get<CanvasManager>()!.canvas;
        var view = instantiatedTemplate!.Transform;
        view.SetParent(canvas.Transform, false);
        view.SetSiblingIndex(canvas.Transform.ChildCount - 2);
    }

    /// Pushes the policy popup over this screen when one is due; true when it pushed.
    public bool CheckPolicy(Action? onFinish)
    {
        if (!showsPolicyPopup || pushedPolicyPopup) return false;
        var policy = Manager.Get<AbstractModelManager>()?.GetModule<IPolicyPopups>();
        if (policy == null || !policy.PushOver(this, onFinish)) return false;
        pushedPolicyPopup = true;
        return true;
    }

    public void LoadStateFromResources() => uiTemplate = Resources.Load<GameObject>(uiTemplateResource);

    protected IEnumerator WaitAndUnloadAssets(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        Resources.UnloadUnusedAssets();
    }
}
