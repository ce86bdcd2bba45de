/*
 * Shows how an event ended and hands out what the player reached. StartState fills the screen from
 * the saved progress and asks the manager for the current one; both figures go through
 * InitConnectorProgress, which sets the texts and mascot and lets ShowRewards rebuild the reward
 * lists. OnClaimButton then claims the tiers that the last ShowRewards kept, so what is paid
 * matches what is on screen.
 */
using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Diagnostics;
using WeeklyEvents;

namespace States;

/// The event is over: the share of the goal done, won or lost, and every reached tier not yet claimed.
public class WeeklyEventFinishedState : BrindleUIState<WeeklyEventFinishedStateConnector>
{
    public Color successColor = new(0.35f, 0.85f, 0.3f, 1f);
    public Color failureColor = new(0.95f, 0.3f, 0.25f, 1f);
    public WeeklyEventDefinition? definition;
    public List<Reward> rewards = [];
    /// <summary>
    /// The tiers behind the pictures in rewards; claiming goes through them because a claim is
    /// recorded per tier.
    /// </summary>
    public List<TierRewards> rewardsKept = [];
    public Action? onOkButon;

    private bool claimed;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    private static WeeklyEventManager? Events => Manager.GetIfPresent<WeeklyEventManager>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        view.Init();
        claimed = false;
        onOkButon = (startParameter as WeeklyEventStartStateStartParameter)?.onOK;
        definition = Events?.GetCurrentEventDefinition();
        if (definition == null)
        {
            // Without an event there is nothing to show, so the screen closes itself before the
            // claim action is set.
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
            return;
        }
        // The saved figure fills the screen at once; the answer to the request below replaces it,
        // and on an error it stays.
        InitConnectorProgress(Events!.savedEvent?.progress ?? 0);
        Events.CheckEventProgress(InitConnectorProgress, () => Log.Error("error getting progress"));
        view.SetDecorations(definition.windowDefinition.fadedDecoration, definition.windowDefinition.contrastingDecoration);
        view.onClaimButton = OnClaimButton;
    }

    /// Nothing happens once the view is gone: a late answer finds no screen.
    public void InitConnectorProgress(float progress)
    {
        if (connector is not { } view || !view || view.completionText == null || definition == null) return;
        var color = progress * 100 >= 100 ? successColor : failureColor;
        // To a float's precision: the shortest text that reads back shows 120 of 400 blocks as 30.000002 %.
        var percent = string.Format(CultureInfo.InvariantCulture, "<color=#{0}>{1}%</color>", ColorUtility.ToHtmlStringRGBA(color), (progress * 100).ToString("G7", CultureInfo.InvariantCulture));
        view.completionText.Value = TranslationsManager.Translate("event.finished.completion", "COMPLETION: {0}").Replace("{0}", percent, StringComparison.Ordinal);
        var won = progress >= 1;
        if (view.mascotText != null)
            view.mascotText.Value = won ? TranslationsManager.Translate("event.mascot.win", "YOU WON!") : TranslationsManager.Translate("event.mascot.lose", "YOU LOSE!");
        var look = definition.windowDefinition;
        view.SetMascot(won ? look.mascotHappy : look.mascotSad);
        ShowRewards(progress);
    }

    public void ShowRewards(float progress)
    {
        // This runs again when the answer arrives; without clearing, rewards would be listed and
        // claimed twice.
        rewards.Clear();
        rewardsKept.Clear();
        foreach (var tier in definition?.tierRewards ?? [])
        {
            // At progress 0.4 a tier of 25 passes and one of 50 is left out, as 50 exceeds 40. A
            // tier of 0 passes even with no block placed.
            if (tier.percentageRequired > progress * 100 || tier.HasClaimed()) continue;
            rewards.AddRange(tier.rewards.OfType<Reward>());
            rewardsKept.Add(tier);
        }
        connector?.InitRewards(rewards);
    }

    /// Claims once, however often the button is pressed before the screen is gone.
    public void OnClaimButton()
    {
        if (claimed) return;
        // Set before the calls below, so that a press during them does nothing. The caller's
        // action runs first, and the manager hears of the finish after the claims.
        claimed = true;
        onOkButon?.Invoke();
        foreach (var tier in rewardsKept) tier.Claim();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        Events?.OnEventFinished();
    }
}
