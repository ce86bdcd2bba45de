/*
 * Runs in two phases on the manager's routines: Show starts CheckIfFinished, which waits for the
 * manager to be initialized and asks it about the event, and a positive answer starts
 * StartWhenReady, which polls each frame until a screen may open. Both phases share waitRoutine,
 * so a new Show replaces whichever wait is under way. The per-event flag is written only through
 * the pushed screen's onOK.
 */
using System.Collections;
using Common.Managers;
using Gameplay;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Storage;
using States;

namespace WeeklyEvents;

/// Asks the server whether the event is over and then brings up the finished screen when the player is free.
public class WeeklyEventsFinishedWindow(WeeklyEventManager manager)
{
    public const string ShownKey = "weekly.event.finish.shown.";

    public List<InitialPopupRequirements> additionalDelayedRequirements = [];

    private Routine? waitRoutine;

    public void Show()
    {
        manager.StopRoutine(waitRoutine);
        waitRoutine = manager.StartRoutine(CheckIfFinished());
    }

    public IEnumerator CheckIfFinished()
    {
        yield return new WaitForEndOfFrame();
        while (!manager.initialized) yield return null;
        manager.CheckEventFinished(OnIsEventFinished, () => Log.Error("Error trying to get event finished"));
        waitRoutine = null;
    }

    public void OnIsEventFinished(bool finished)
    {
        if (!finished) return;
        manager.StopRoutine(waitRoutine);
        waitRoutine = manager.StartRoutine(StartWhenReady());
    }

    public IEnumerator StartWhenReady()
    {
        while (!WeeklyEventScreens.ReadyToShow(additionalDelayedRequirements)) yield return null;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine != null && !machine.IsStateInStack<WeeklyEventFinishedState>())
        {
            // Read once here and captured, so onOK marks the event this screen was opened for even
            // if savedEvent has changed by then.
            var eventId = manager.savedEvent?.eventId ?? "";
            machine.PushState<WeeklyEventFinishedState>(new WeeklyEventStartStateStartParameter { onOK = () => SetEventFinishShown(eventId) });
        }
        waitRoutine = null;
    }

    public static void SetEventFinishShown(string eventId)
    {
        Prefs.SetInt(ShownKey + eventId, 1);
        Prefs.Save();
    }
}
