/*
 * Decides whether a pack popup may open and, on the way, keeps the OFFERPACK_ENABLED fact behind
 * the HUD timer in step with OfferPackManager. CanBeShown updates the fact first, then puts the
 * stored play time to the starter and offer checks. TimerContext fills the fact for whichever pack
 * is current, and only while no context is held yet.
 */
using Common.Facts;
using Common.Managers;
using Common.Utils;
using GameUI;
using Platform.Storage;
using States;

namespace Gameplay;

/// <summary>The initial popup of the starter and offer packs: keeps the HUD timer's fact and answers whether a pack
/// is due. It only looks; the execution records the showing, so the pack it found due still opens.</summary>
public class OfferPackButtonReq : InitialPopupRequirements
{
    public OfferpackStarterTimerContext? starterTimerContext;

    public override bool CanBeShown()
    {
        var manager = Manager.GetIfPresent<OfferPackManager>();
        var facts = GameplayFacts.get;
        if (manager == null || facts == null) return false;
        if (!manager.ShouldShowPackButton()) facts.RemoveFact(Fact.OFFERPACK_ENABLED);
        // This call may itself store the starter pack as ended, so its answer is taken once and
        // decides the removal, the colour, the time and the click alike.
        var starterEnded = manager.CheckStarterEnd();
        if (starterEnded && !manager.offerEnabled) facts.RemoveFactContext(Fact.OFFERPACK_ENABLED, starterTimerContext);
        else if (starterTimerContext == null)
        {
            starterTimerContext = TimerContext(manager, starterEnded);
            facts.AddFact(Fact.OFFERPACK_ENABLED, starterTimerContext);
        }
        var time = PlayTime;
        return manager.IsStarterPackDue(time) || manager.IsOfferPackDue(time);
    }

    /// <summary>
    /// Reads 0 when nothing is stored. A starter pack never shown, with a delay of 60, is due from
    /// 61.
    /// </summary>
    public static int PlayTime => Prefs.GetInt(TimeController.SCALED_TIME_KEY, 0);

    private static OfferpackStarterTimerContext TimerContext(OfferPackManager manager, bool starterEnded)
    {
        // Without a colour manager the timer is white; the click looks up its state machine only
        // when pressed and does nothing without one.
        var colours = Manager.GetIfPresent<ColorManager>();
        var category = starterEnded ? ColorManager.ColorCategory.MAIN_COLOR : ColorManager.ColorCategory.SC_COLOR;
        return new OfferpackStarterTimerContext
        {
            color = colours?.GetColorForCategory(category) ?? Color.White,
            time = starterEnded ? manager.GetTimeToEndOfferPack() : manager.GetTimeToEndStarterPack(),
            onClick = starterEnded
                ? () => Manager.GetIfPresent<StateMachineManager>()?.PushState<OfferPackState>()
                : () => Manager.GetIfPresent<StateMachineManager>()?.PushState<StarterPackState>(),
        };
    }
}
