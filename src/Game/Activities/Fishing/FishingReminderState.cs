using Common.Managers;
using Common.Managers.States;
using Gameplay;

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
}
