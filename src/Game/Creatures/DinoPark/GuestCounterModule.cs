/*
 * Displays the guest count that DinoHabitatIncomeManager holds. Refresh reads it from the manager
 * each time, so the events and fact changes serve only as signals and the number carried by the
 * event is not used.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Platform.UI;
using States;
using UEM;

namespace Gameplay;

/// The park's guest count on screen.
public class GuestCounterModule : GameplayModule
{
    public Text? countText;

    protected override void Start() => Refresh();

    protected override void OnEnable()
    {
        // No guest event arrives while disabled, so the text is brought up to date here.
        Refresh();
        UniversalEventsMagistral.Instance.RegisterForEvent<GuestCountChangedEvent>(OnGuestsChanged, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    protected override void OnDisable()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<GuestCountChangedEvent>(OnGuestsChanged);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        Refresh();
    }

    private void OnGuestsChanged(EventContext context) => Refresh();

    public void Refresh()
    {
        // Without the manager the text shows 0.
        if (countText != null) countText.Value = (Manager.GetIfPresent<DinoHabitatIncomeManager>()?.CurrentGuests ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
