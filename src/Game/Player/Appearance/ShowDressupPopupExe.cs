/*
 * Queues the wardrobe popup as a routine on the state machine and pushes it once play allows. Show
 * starts the wait, ShowWhenPlaying holds until the conditions are met, and Configure wires the
 * buttons.
 */
using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Gameplay;

namespace States;

/// Offers the wardrobe in its popup once the player is back in the world, a second after being asked.
public class ShowDressupPopupExe : InitialPopupExecution
{
    public const string POPUP_NAME = "DressupPopup";

    public Routine? routine;
    public List<InitialPopupRequirements>? additionalDelayedRequirements;

    public override void Show()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // A non-null routine means a popup is already pending, so repeated calls do not stack
        // popups.
        if (routine != null || machine == null) return;
        routine = machine.StartRoutine(ShowWhenPlaying(machine));
    }

    private IEnumerator ShowWhenPlaying(StateMachineManager machine)
    {
        // After this second the conditions are tested once a frame, and all must hold in the same
        // frame.
        yield return new WaitForSeconds(1);
        while (machine.currentState is not GameplayState || additionalDelayedRequirements?.Exists(r => !r.CanBeShown()) == true) yield return null;
        machine.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter { templateToSpawn = POPUP_NAME, configPopup = Configure });
        routine = null;
    }

    /// Its buttons open the wardrobe or close the popup.
    private static void Configure(DefaultUniversalPopup? popup)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        popup?.returnButton?.OnClick.AddListener(() => machine?.PopState());
        popup?.GetActionButton("OpenButton")?.OnClick.AddListener(() =>
        {
            // Popping comes first because it removes the top state, which after the push would be
            // the wardrobe.
            machine?.PopState();
            machine?.PushState<DressupState>();
        });
    }
}
