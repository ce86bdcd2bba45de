/*
 * Keeps the HUD button's visibility in step with the event manager. Init, OnEnable, a changed
 * state fact and the manager's OnEventLoaded lead to CheckAndEnable, which looks the manager up
 * anew and shows or hides the whole object. The manager subscribed to is remembered, so that the
 * listener comes off the same one later.
 */
using Common.Facts;
using Common.Managers;
using Platform.UI;
using States;
using WeeklyEvents;

namespace ModernUI.States;

/// The HUD's event button: shown while an event is loaded, with the event's mascot; it opens the event's screen.
public class EventButtonModule : GameplayModule
{
    public Image? icon;
    public Button? openEventButton;

    private WeeklyEventManager? subscribed;

    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    private static WeeklyEventManager? Events => Manager.GetIfPresent<WeeklyEventManager>();

    public override void Init()
    {
        base.Init();
        if (openEventButton != null) SetListenerToButton(openEventButton, OnButton);
        // An event loaded while the HUD is up shows the button at once.
        subscribed?.OnEventLoaded.RemoveListener(CheckAndEnableQuietly);
        subscribed = Events;
        subscribed?.OnEventLoaded.AddListener(CheckAndEnableQuietly);
        CheckAndEnable();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        CheckAndEnable();
    }

    protected override void OnEnable() => CheckAndEnable();

    /// <summary>
    /// A named method without a result, so that the very listener that was added can be removed
    /// again.
    /// </summary>
    private void CheckAndEnableQuietly() => CheckAndEnable();

    public bool CheckAndEnable()
    {
        // A call can still arrive after the object is destroyed; it then tests false and must not
        // be touched.
        if (!this) return false;
        var definition = Events is { HasEventToShow: true } events ? events.GetCurrentEventDefinition() : null;
        GameObject.SetActive(definition != null);
        if (definition != null && icon != null) icon.Sprite = definition.windowDefinition.mascotNeutral;
        return definition != null;
    }

    public void OnButton() => Manager.GetIfPresent<StateMachineManager>()?.PushState<WeeklyEventMainState>();

    protected override void OnDestroy()
    {
        subscribed?.OnEventLoaded.RemoveListener(CheckAndEnableQuietly);
        base.OnDestroy();
    }
}
