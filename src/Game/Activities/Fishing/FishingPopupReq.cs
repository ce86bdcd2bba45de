using Common.Managers;
using Common.Utils;
using Platform.Storage;
using States;

namespace Gameplay;

/// The fishing reminder shows when it is due by the seconds played since the first start, at a due time that comes
/// while the player is in the free world: the due times that passed while a screen covered it (this reminder among
/// them) count as shown, so a return to play never brings it by itself.
public class FishingPopupReq : InitialPopupRequirements
{
    // Asking counts a due reminder as shown, and the popups controller asks twice a frame (keep, then open):
    // the second question of a frame gets the first one's answer. It asks every frame the world is free.
    private int askedInFrame = -1;
    private bool answer;

    public override bool CanBeShown()
    {
        if (askedInFrame == Time.FrameCount) return answer;
        var returned = askedInFrame != Time.FrameCount - 1;
        askedInFrame = Time.FrameCount;
        // One still open: a second one now would be counted and never seen.
        var open = Manager.GetIfPresent<StateMachineManager>()?.IsStateInStack<FishingReminderState>() == true;
        var due = !open && FishingModule.Current is { } settings && settings.IsFishingEnabled()
            && settings.HasToShowFishingReminder(Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0));
        answer = due && !returned;
        return answer;
    }
}
