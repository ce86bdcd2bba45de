/*
 * Presents the event that has just begun and pays its start rewards on confirmation. StartState
 * takes the definition from the manager, dresses the view and starts Timer, which refreshes the
 * time left once a second until the view is gone. OnOkButton runs the caller's action, pays the
 * rewards and pops the screen; acknowledged, reset with each start, guards it against a second
 * press.
 */
using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using WeeklyEvents;

namespace States;

/// A new event begins: its name, how long it runs and the rewards the player takes by acknowledging it.
public class WeeklyEventStartState : BrindleUIState<WeeklyEventStartStateConnector>
{
    public const string REWARD_SOURCE = "WeeklyEventStart";

    public Action? onOkButon;
    public WeeklyEventDefinition? definition;

    private bool acknowledged;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.Init();
        acknowledged = false;
        onOkButon = (startParameter as WeeklyEventStartStateStartParameter)?.onOK;
        definition = Manager.GetIfPresent<WeeklyEventManager>()?.GetCurrentEventDefinition();
        if (definition == null)
        {
            // With no event loaded the screen closes itself, and neither the OK action nor the
            // timer is set up.
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        var look = definition.windowDefinition;
        view.SetDecorations(look.fadedDecoration, look.contrastingDecoration);
        view.SetMascot(look.mascotNeutral);
        var sprites = definition.GetInitialRewardSprites();
        for (var i = 0; i < view.initialRewardImages.Length; i++)
        {
            // A slot without a reward stays empty.
            var image = view.initialRewardImages[i];
            // With three slots and two sprites the third image is switched off; a null sprite
            // switches its slot off too.
            image.Enabled = i < sprites.Length && sprites[i] != null;
            if (image.Enabled) image.Sprite = sprites[i];
        }
        view.onOk = OnOkButton;
        if (view.eventName != null) view.eventName.Value = definition.GetEventName();
        StartRoutine(Timer());
    }

    private IEnumerator Timer()
    {
        while (true)
        {
            // Waiting comes first, so the label keeps its initial text for the first second. Real
            // time keeps the countdown going while the game is paused.
            yield return new WaitForSecondsRealtime(1f);
            if (connector is not { } view || !view || view.endsInTimer == null) yield break;
            view.endsInTimer.Value = TimeUtils.GetTimeString(Manager.GetIfPresent<WeeklyEventManager>()?.timeLeft ?? 0);
        }
    }

    /// Pays the start rewards once, however often the button is pressed before the screen is gone.
    public void OnOkButton()
    {
        if (acknowledged) return;
        acknowledged = true;
        onOkButon?.Invoke();
        // Null entries in the list are skipped, and the source tells the reward where it was paid
        // from.
        foreach (var reward in definition?.initialRewards ?? []) reward?.ClaimReward(REWARD_SOURCE);
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
