using Common.Managers;
using Common.Services;
using Common.UIWidgets;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// The splash: shows the logo at once, loads the main scene behind it and hands over to its state machine.
public class StartGame : Behaviour
{
    public const string LOGO = "TitleScreen&LoadingResources/_Logo";
    public const string LOGO_IOS = "TitleScreen&LoadingResources/_Logo_iOS";

    public Canvas? splashCanvas;
    public Vector3 scale = Vector3.One;

    protected override void Awake()
    {
        CultureManager.UseInvariantCulture();
        GameObject.AddComponent<LoadMainSceneAdditively>().onLoaded = OnMainSceneLoaded;
        splashCanvas ??= GameObject.FindFirstObjectByType<Canvas>();
        var logo = splashCanvas?.Transform.Find("Logo")?.GetComponent<Image>();
        if (logo == null) return;
        logo.Sprite = SymbolsHelper.isAndroid ? Resources.Load<Sprite>(LOGO) : Resources.Load<Sprite>(LOGO_IOS) ?? Resources.Load<Sprite>(LOGO);
        logo.SetNativeSize();
        logo.Transform.LocalScale = scale;
    }

    public void OnMainSceneLoaded()
    {
        // The machine may have started the loading state already; setting it again would close what it opened (the age gate).
        var machine = Manager.Get<StateMachineManager>();
        if (machine != null && !machine.IsStateInStack<LoadingState>()) machine.SetState<LoadingState>();
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.MAIN_SCENE_LOADED);
        if (splashCanvas != null) Destroy(splashCanvas.GameObject);
        Destroy(GameObject);
    }
}
