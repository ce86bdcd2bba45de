/*
 * Runs the track-repair puzzle from its opening to the payment of the prize. StartState wires the
 * view, lays a level and listens for two events: the board's victory stops the clock, and the end
 * of the train's ride opens the prize popup. The reward is worked out from the elapsed time as
 * that popup opens, and its buttons can double it, pay it, or pay it and lay another level. The
 * puzzle stays on the state stack beneath the popup, so the same listeners serve one level after
 * another until FinishState removes them.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Gameplay.PipePuzzle;
using Platform.UI;
using UEM;

namespace States;

/// The track-repair puzzle over the world: the solve time of each level, the auto-fix, and the reward popup once the
/// train has arrived, which pays more for quicker repairs.
public class PipeMasterState : BrindleUIState<PipeMasterConnector>
{
    public const string PRIZE_POPUP = Scenes.MinigamePrizePopupViews.WIN_POPUP;

    public float timeElapsed;
    public bool timerActive = true;
    public Action? onVictory;
    private int lastCountedFrame = -1;

    /// <summary>
    /// Asks the state's own model manager first, then the registered one. With neither it is null,
    /// and the values below fall back to their built-in defaults.
    /// </summary>
    private PipeMasterModelModule? settings => modelManager?.GetModule<PipeMasterModelModule>() ?? Manager.GetIfPresent<ModelManager>()?.GetModule<PipeMasterModelModule>();

    private float bestTime => settings?.bestTime ?? 15f;
    private float worstTime => settings?.worstTime ?? 600f;
    private int bestReward => settings?.bestReward ?? 500;
    private int worstReward => settings?.worstReward ?? 100;
    public int autoFixPrice => settings?.autoFixPrice ?? 250;
    public int energyPrice => settings?.energyPrice ?? 10;

    /// <summary>
    /// No parameter is allowed and means that only coins are paid; a parameter of another type
    /// throws.
    /// </summary>
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // Cleared first, so a callback left from an earlier run cannot be called by a run started
        // without one.
        onVictory = null;
        if (startParameter != null)
        {
            if (startParameter is not PipeMasterStartParameter parameter) throw new ArgumentException("The track puzzle takes its own start parameter.", nameof(startParameter));
            onVictory = parameter.onVictory;
        }
        var view = connector!;
        Wire(view.exitButton, OnExit);
        Wire(view.autoFixButton, OnAutoFix);
        if (view.autoFixPrice != null) view.autoFixPrice.Value = autoFixPrice.ToString(CultureInfo.InvariantCulture);
        view.softModule?.Init();
        StartLevel();
        var bus = UniversalEventsMagistral.Instance;
        // Registered here and not in StartLevel, which also runs for each further level; a second
        // registration there could have one victory handled twice.
        bus.RegisterForEvent<PipemasterVictoryEvent>(OnVictory, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        bus.RegisterForEvent<PipemasterGameEndedEvent>(OnGameEnded, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    private static void Wire(Button? button, Action action)
    {
        // A view may lack a button. Old listeners go first, so wiring the same button again
        // replaces its action instead of adding a second one.
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    public override void FinishState()
    {
        Forget();
        base.FinishState();
    }

    private void Forget()
    {
        // Asks whether the bus exists before touching its instance, as there is nothing to
        // unregister from without it.
        if (!UniversalEventsMagistral.Exist) return;
        UniversalEventsMagistral.Instance.UnregisterForEvent<PipemasterVictoryEvent>(OnVictory);
        UniversalEventsMagistral.Instance.UnregisterForEvent<PipemasterGameEndedEvent>(OnGameEnded);
    }

    /// The solve time grows once a frame, however often the screen is updated in it.
    public override void UpdateState()
    {
        base.UpdateState();
        if (!timerActive || lastCountedFrame == Time.FrameCount) return;
        lastCountedFrame = Time.FrameCount;
        // Unscaled, because the puzzle stops game time and a scaled delta would add nothing.
        timeElapsed += Time.UnscaledDeltaTime;
    }

    public void StartLevel()
    {
        timerActive = true;
        timeElapsed = 0f;
        // Counts the current frame as done, so the frame that lays the board adds no time and the
        // clock starts with the next one.
        lastCountedFrame = Time.FrameCount;
        connector?.gameBoard?.CreateNewLevel();
    }

    /// Each press costs its price in coins; short of them, nothing is fixed.
    public void OnAutoFix()
    {
        if (Manager.GetIfPresent<AbstractSoftCurrencyManager>() is not { } coins || !coins.CanIBuyThis(autoFixPrice)) return;
        coins.OnCurrencyAmountChange(-autoFixPrice);
        // Pieces turned by the fix announce each quarter turn just as tapped ones do, so the board
        // finds the victory itself and nothing more is needed here.
        connector?.gameBoard?.FixPoints();
    }

    /// A developer's way in without a broken track; in a player's build it would be a prize without a marker.
    public static void TestPush()
    {
        if (Common.Behaviours.DeveloperModeBehaviour.getQuietly?.isDeveloper != true) return;
        // Pushed without a parameter, so there is no marker to send away afterwards.
        Manager.GetIfPresent<StateMachineManager>()?.PushState<PipeMasterState>();
    }

    public void OnExit() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    /// <summary>
    /// The clock stops when the link is made, not when the train arrives, so the ride costs the
    /// player nothing. It stays stopped until the next StartLevel.
    /// </summary>
    private void OnVictory(EventContext context) => timerActive = false;

    private void OnGameEnded(EventContext context) => ShowDoubleRewardPopup();

    public int GetRewardForCurrentTime()
    {
        // Gives 0 at the worst time and 1 at the best, clamped beyond both. With the defaults, 15
        // seconds or less pays 500, 600 or more pays 100, and 307.5 gives (307.5 - 600) / (15 -
        // 600) = 0.5, so 100 + 400 * 0.5 = 300.
        var t = Math.Clamp((timeElapsed - worstTime) / (bestTime - worstTime), 0f, 1f);
        return (int)MathF.Round(worstReward + (bestReward - worstReward) * t, MidpointRounding.ToEven);
    }

    /// Energy is asked only when the game uses it; short of it, the refill window opens instead.
    public static bool TryPayEnergy(int price)
    {
        // Missing settings count as energy being in use. When it is not used, the answer is yes
        // and nothing is deducted.
        if (!(EnergyHandler.Settings?.IsEnergyUsed ?? true)) return true;
        if (!EnergyHandler.HasEnoughEnergy(price))
        {
            EnergyHandler.ShowRefillWindow();
            return false;
        }
        EnergyHandler.DecreaseEnergy(price);
        return true;
    }

    public void ShowDoubleRewardPopup()
    {
        // Taken once and handed on, so the prize no longer depends on the clock, which the next
        // level resets.
        var reward = GetRewardForCurrentTime();
        Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = PRIZE_POPUP,
            configPopup = popup => ConfigurePrize(popup, reward),
        });
    }

    /// <summary>
    /// The button actions below share this reward variable, so doubling it changes both the text
    /// and what is paid later: 300 becomes 600 in both. Parts missing from the popup are skipped.
    /// </summary>
    private void ConfigurePrize(DefaultUniversalPopup? popup, int reward)
    {
        if (popup == null) return;
        var prizeText = popup.GetObject("PrizeText")?.GetComponentInChildren<Text>();
        void ShowPrize()
        {
            if (prizeText != null) prizeText.Value = TranslationsManager.Translate("beach.reward", "PRIZE: {X}").Replace("{X}", reward.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        ShowPrize();
        if (popup.GetObject("RibbonText")?.GetComponentInChildren<Text>() is { } ribbon) ribbon.Value = TranslationsManager.Translate("pipemaster.double.popup.title", "TRACK REPAIRED!");
        // Leaving pays the prize, so the popup has no picture and no close button that would drop it.
        popup.GetObject("PrizeIcon")?.SetActive(false);
        popup.returnButton?.GameObject.SetActive(false);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (popup.GetActionButton("DoublePrizeButton") is { } doubleButton)
        {
            doubleButton.GameObject.SetActive(true);
            Wire(doubleButton, () => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
            {
                // An ad not watched to its end leaves the prize and the button as they were, so
                // the player may try again; a watched one hides the button, so the prize doubles
                // once.
                if (!watched) return;
                reward *= 2;
                ShowPrize();
                doubleButton.GameObject.SetActive(false);
            }, null, "Rewarded"));
        }
        Wire(popup.GetActionButton("LeaveButton"), () =>
        {
            machine?.PopState();
            Pay(reward);
        });
        Wire(popup.GetActionButton("PlayNextButton"), () =>
        {
            // Energy is settled before anything closes: if it falls short, the popup stays with
            // its prize still to be collected.
            if (!TryPayEnergy(energyPrice)) return;
            machine?.PopState();
            StartLevel();
            Pay(reward);
        });
    }

    /// <summary>
    /// Runs once for each prize taken, so a series of levels calls the callback after each of them.
    /// The callback runs even when there is no coin manager to credit.
    /// </summary>
    private void Pay(int reward)
    {
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(reward);
        onVictory?.Invoke();
    }
}
