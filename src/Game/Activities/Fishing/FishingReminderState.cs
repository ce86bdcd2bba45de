using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Storage;

namespace States;

/// A popup over the world that points the player to the other lakes and their fish.
public class FishingReminderState : ButtonPopupState<FishingReminderStateConnector>
{
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.onReturnButtonClicked = OnReturn;
        if (view.reminderText != null && FishingModule.Current is { } settings) view.reminderText.Value = settings.FishingReminder();
    }

    public void OnReturn() => Close();

    // The due times that passed while the reminder was being read count as shown: closing it never brings it back.
    public override void FinishState()
    {
        base.FinishState();
        FishingModule.Current?.HasToShowFishingReminder(Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0));
    }
}
