using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The countdown on the pack button of the series of starter packs; when the pack's time is over the button's
/// fact goes.
public class SetTimer : Behaviour
{
    public Text? timer;
    public bool running;

    protected override void OnEnable() => StartRoutine(Count());

    protected override void OnDisable()
    {
        running = false;
        StopAllRoutines();
    }

    private IEnumerator Count()
    {
        if (running || timer == null || Manager.GetIfPresent<DynamicOfferPackManager>() is not { } manager) yield break;
        running = true;
        while (true)
        {
            if (!manager.ShouldShowPackButton())
            {
                GameplayFacts.get?.RemoveFact(Fact.OFFERPACK_ENABLED);
                running = false;
                yield break;
            }
            timer.Value = manager.GetFormattedTimeToEnd(false);
            yield return new WaitForSeconds(1f);
        }
    }
}
