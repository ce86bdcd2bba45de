using System.Collections;
using Common.Managers;
using Gameplay;
using Platform.Core;
using Platform.Storage;
using States;

namespace WeeklyEvents;

/// Brings up the start screen of a new event once per event, when the player is free in the world.
public class WeeklyEventsStartWindow(WeeklyEventManager manager)
{
    public const string ShownKey = "weekly.event.start.shown.";

    public List<InitialPopupRequirements> additionalDelayedRequirements = [];

    private Routine? waitRoutine;

    public void Show()
    {
        if (waitRoutine is { IsRunning: true }) return;
        waitRoutine = manager.StartRoutine(StartWhenReady());
    }

    public IEnumerator StartWhenReady()
    {
        yield return new WaitForEndOfFrame();
        while (!manager.initialized) yield return null;
        if (manager.savedEvent is not { } saved || WasEventStartShown(saved.eventId))
        {
            waitRoutine = null;
            yield break;
        }
        while (!WeeklyEventScreens.ReadyToShow(additionalDelayedRequirements)) yield return null;
        // A screen opened while this one waited may have been acknowledged in the meantime.
        if (!WasEventStartShown(saved.eventId)) ShowStart();
        waitRoutine = null;
    }

    public void ShowStart()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // One start screen at a time: a second one would pay the start rewards again.
        if (machine == null || machine.IsStateInStack<WeeklyEventStartState>()) return;
        var eventId = manager.savedEvent?.eventId ?? "";
        machine.PushState<WeeklyEventStartState>(new WeeklyEventStartStateStartParameter { onOK = () => SetEventStartShown(eventId) });
    }

    public static bool WasEventStartShown(string eventId) => Prefs.GetInt(ShownKey + eventId, 0) == 1;

    public static void SetEventStartShown(string eventId)
    {
        Prefs.SetInt(ShownKey + eventId, 1);
        Prefs.Save();
    }
}
