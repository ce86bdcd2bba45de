/*
 * Shows or hides the season pass button on the HUD and keeps its reward badge. Fact changes, a
 * settings download and a waiting reward all lead to CheckAndEnable, which reads the manager's
 * state and the stored badge flag afresh. The flag lives in the preferences, so a badge that was
 * lit survives a restart.
 */
using BuilderPass;
using Common.Facts;
using Common.Managers;
using Platform.Storage;
using Platform.UI;
using States;
using UEM;

namespace ModernUI.States;

/// The HUD button of the season pass, shown while the pass runs; its badge lights when a reward waits.
public class BuilderPassButton : GameplayModule
{
    public const string NotificationPrefsKey = "builder.pass.button.notification";

    public Button? openButton;
    public GameObject? notification;

    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    public static bool shouldShowNotification
    {
        // A missing key reads as 1, so the badge is lit until something stores false.
        get => Prefs.GetInt(NotificationPrefsKey, 1) == 1;
        set
        {
            Prefs.SetInt(NotificationPrefsKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public override void Init()
    {
        base.Init();
        openButton ??= GameObject.GetComponentInChildren<Button>(true);
        if (openButton != null) SetListenerToButton(openButton, OnButton);
        // Settings that arrive during play switch the pass on with no screen change to show it.
        UniversalEventsMagistral.Instance.RegisterForEvent<ModelDownloadedEvent>(OnSettings,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        CheckAndEnable();
    }

    private void OnSettings(EventContext context) => CheckAndEnable();

    public void OnButton() => Manager.GetIfPresent<StateMachineManager>()?.PushState<BuilderPassMainState>();

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        CheckAndEnable();
    }

    public void CheckAndEnable()
    {
        // Stops a late call on a destroyed engine object before it touches GameObject.
        if (this == null) return;
        // Without a pass manager the comparison with true fails, so the button is hidden.
        GameObject.SetActive(Manager.GetIfPresent<BuilderPassManager>()?.IsEnabled == true);
        notification?.SetActive(shouldShowNotification);
    }

    protected override void Start() => UniversalEventsMagistral.Instance.RegisterForEvent<Events.BuilderPassRewardReadyEvent>(OnRewardReady,
        UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Both listeners are registered for the life of the game, so they must be removed here or
        // they would outlive the button.
        UniversalEventsMagistral.Instance.UnregisterForEvent<Events.BuilderPassRewardReadyEvent>(OnRewardReady);
        UniversalEventsMagistral.Instance.UnregisterForEvent<ModelDownloadedEvent>(OnSettings);
    }

    private void OnRewardReady(EventContext context)
    {
        // The flag is stored first because CheckAndEnable reads it back to set the badge.
        shouldShowNotification = true;
        CheckAndEnable();
    }
}
