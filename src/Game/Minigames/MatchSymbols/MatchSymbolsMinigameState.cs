using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Mathematics;
using Platform.Rendering;
using Platform.UI;
using UEM;

namespace States;

/// The treasure chest's symbol lock: three targets drawn, three drums that start elsewhere; when every drum shows its
/// target the prize popup offers the coins, doubled for an ad.
public partial class MatchSymbolsMinigameState : BrindleUIState<MatchSymbolsMinigameStateConnector>
{
    public const string PRIZE_POPUP = "ChestWinPopup";

    public Sprite[] possibleSymbols = [];
    public int[] desiredIndices = new int[3];
    public Action<bool>? onVictory;
    public int basePrizeAmount;
    public Sprite? prizeSprite;
    /// The hint was shown since the game was launched.
    public static bool shownTutorial;

    static MatchSymbolsMinigameState() => Platform.Core.EngineLoop.ShuttingDown += () => shownTutorial = false;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        onVictory = null;
        basePrizeAmount = 0;
        prizeSprite = null;
        for (var i = 0; i < desiredIndices.Length; i++)
        {
            desiredIndices[i] = GlobalRandom.Range(0, possibleSymbols.Length);
            if (i < view.desiredSymbols.Length && view.desiredSymbols[i] is { } target) target.Sprite = possibleSymbols[desiredIndices[i]];
        }
        // Each drum starts off its own target and off every earlier drum's, while symbols are left to start on.
        var left = Enumerable.Range(0, possibleSymbols.Length).ToList();
        for (var i = 0; i < view.drums.Length && i < desiredIndices.Length; i++)
        {
            left.Remove(desiredIndices[i]);
            var start = left.Count == 0 ? 0 : left[GlobalRandom.Range(0, left.Count)];
            view.drums[i].Init(possibleSymbols, start, desiredIndices[i]);
        }
        UniversalEventsMagistral.Instance.RegisterForEvent<DrumLockedEvent>(OnDrumLocked, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        if (startParameter is MatchSymbolsStartParameter parameter)
        {
            onVictory = parameter.onVictory;
            basePrizeAmount = parameter.baseRewardValue;
            prizeSprite = parameter.prizeSprite;
        }
        if (view.returnButton != null)
        {
            view.returnButton.OnClick.RemoveAllListeners();
            view.returnButton.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
        }
        if (view.devWinButton != null)
        {
            var developer = Common.Behaviours.DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false;
            view.devWinButton.GameObject.SetActive(developer);
            view.devWinButton.OnClick.RemoveAllListeners();
            if (developer) view.devWinButton.OnClick.AddListener(Win);
        }
        CheckTutorial();
    }

    /// A developer's way in without a chest, so its prize pays nothing; in a player's build it does nothing.
    public static void Test()
    {
        if (Common.Behaviours.DeveloperModeBehaviour.getQuietly?.isDeveloper != true) return;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<MatchSymbolsMinigameState>();
    }

    /// The prize popup at once, the drums left as they are.
    public void Win() => ShowDoubleRewardPopup();

    public void CheckTutorial()
    {
        if (connector?.tutorialObject is not { } hint) return;
        hint.SetActive(!shownTutorial);
        shownTutorial = true;
    }

    private void OnDrumLocked(EventContext context)
    {
        if (connector != null && connector.drums.All(drum => drum.locked)) ShowDoubleRewardPopup();
    }

    public void ShowDoubleRewardPopup() => Manager.GetIfPresent<StateMachineManager>()?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
    {
        templateToSpawn = PRIZE_POPUP,
        configPopup = ConfigurePrize,
    });

    private void ConfigurePrize(DefaultUniversalPopup? popup)
    {
        if (popup == null) return;
        var prize = TranslationsManager.Translate("beach.reward", "PRIZE: {X}").Replace("{X}", basePrizeAmount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (popup.GetObject("PrizeText")?.GetComponentInChildren<Text>() is { } prizeText) prizeText.Value = prize;
        // Without a chest there is no coin to show: an empty picture would be a white box.
        if (popup.GetObject("PrizeIcon") is { } iconObject)
        {
            iconObject.SetActive(prizeSprite != null);
            if (iconObject.GetComponentInChildren<Image>() is { } icon) icon.Sprite = prizeSprite;
        }
        if (popup.GetObject("RibbonText")?.GetComponentInChildren<Text>() is { } ribbon) ribbon.Value = TranslationsManager.Translate("chest.unlocked", "CHEST UNLOCKED!");
        if (popup.GetActionButton("DoublePrizeButton") is { } doubleButton)
        {
            doubleButton.OnClick.RemoveAllListeners();
            doubleButton.OnClick.AddListener(() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
            {
                if (!watched) return;
                doubleButton.GameObject.SetActive(false);
                Win(true);
            }, null, "Rewarded"));
        }
        if (popup.GetActionButton("CancelButton") is { } cancel)
        {
            cancel.OnClick.RemoveAllListeners();
            cancel.OnClick.AddListener(() => Win(false));
        }
    }

    // The popup and the lock close, then the chest pays.
    private void Win(bool doubled)
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PopState();
        machine?.PopState();
        onVictory?.Invoke(doubled);
    }

    public override void FinishState()
    {
        if (UniversalEventsMagistral.Exist) UniversalEventsMagistral.Instance.UnregisterForEvent<DrumLockedEvent>(OnDrumLocked);
        base.FinishState();
    }
}
