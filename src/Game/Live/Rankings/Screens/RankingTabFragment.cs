/*
 * Runs the ranking tab of the pause menu. Init loads the daily list, shows it, binds the buttons
 * and fills the rewards; the global list loads only when the player switches to it. Rewards won
 * are kept in the preferences as indices into the rankings manager's available rewards, parted by
 * semicolons. Claim turns them into unlocked items on the claim panel, and CloseClaim hides that
 * panel again.
 */
using System.Globalization;
using Common.Managers;
using Common.UIWidgets;
using Gameplay;
using Inbox;
using Platform.Storage;
using Platform.UI;
using Rankings;

namespace States;

/// The pause menu's ranking tab: today's ranking or the global one, the rewards a finished day can grant, the
/// rewards won and not yet claimed, the way to the nickname screen and to the rankings' own screen.
public class RankingTabFragment : Fragment
{
    public const string TAB = "Ranking";
    public const string PLACEHOLDER = "Placeholder";

    public DailyRankingView? dailyRankingView;
    public GlobalRankingView? globalRankingView;
    public Button? changeRanking;
    public Text? changeRankingText;
    /// <summary>
    /// Kept in step with which of the two views is active; ChangeRanking decides by it alone.
    /// </summary>
    public bool dailyActive;
    public RewardListElement? rewardListElementTemplate;
    public ListViewer? rewards;
    public Button? claimButton;
    public RectTransform? claimTransform;
    public GameObject? claimPanel;
    public Button? claimExit;
    public Color activeClaim = new(0.3f, 0.75f, 0.3f, 1f);
    public Color inactiveClaim = new(0.4f, 0.4f, 0.45f, 1f);
    public Button? nicknameButton;
    public Button? moreButton;

    /// Turns the menu to this tab while the game's own rankings run; false without them or without the tab.
    public static bool OpenInMenu() =>
        Manager.Contains<RankingManager>() && Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<PauseState>() is { } pause && pause.TrySwitchFragmenTo(TAB);

    /// <summary>
    /// Each button is cleared before it is bound, so opening the tab again does not make one press
    /// act twice.
    /// </summary>
    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        dailyRankingView?.Init();
        ShowDaily();
        changeRanking?.OnClick.RemoveAllListeners();
        changeRanking?.OnClick.AddListener(ChangeRanking);
        claimExit?.OnClick.RemoveAllListeners();
        claimExit?.OnClick.AddListener(CloseClaim);
        nicknameButton?.OnClick.RemoveAllListeners();
        nicknameButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PushState<NicknameChangeState>());
        moreButton?.OnClick.RemoveAllListeners();
        moreButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PushState<RankingState>());
        claimPanel?.SetActive(false);
        SetUpClaim();
        FillRewards();
    }

    /// <summary>
    /// The button's text names the ranking a press leads to, not the one on show: while the global
    /// list is up it reads "Daily Ranking". Going to the global list fetches it anew each time,
    /// while going back only shows the daily view again.
    /// </summary>
    private void ChangeRanking()
    {
        if (dailyActive)
        {
            if (changeRankingText != null) changeRankingText.Value = TranslationsManager.Translate("ranking.daily", "Daily Ranking");
            globalRankingView?.Init();
            globalRankingView?.GameObject.SetActive(true);
            dailyRankingView?.GameObject.SetActive(false);
            dailyActive = false;
        }
        else ShowDaily();
    }

    private void ShowDaily()
    {
        if (changeRankingText != null) changeRankingText.Value = TranslationsManager.Translate("ranking.global", "Global Ranking");
        dailyRankingView?.GameObject.SetActive(true);
        globalRankingView?.GameObject.SetActive(false);
        dailyActive = true;
    }

    private static string Stored => Prefs.GetString(RankingMessageParser.REWARDS_KEY, "");

    private void SetUpClaim()
    {
        if (claimButton == null) return;
        claimButton.OnClick.RemoveAllListeners();
        // The claim is bound only while something is stored; otherwise the button stays grey and
        // does nothing.
        var waiting = !string.IsNullOrWhiteSpace(Stored);
        Colour(waiting ? activeClaim : inactiveClaim);
        if (waiting) claimButton.OnClick.AddListener(Claim);
    }

    /// The rewards are read again at each tap, and emptied before the panel shows, so a second tap pays nothing.
    public void Claim()
    {
        var available = Manager.GetIfPresent<RankingsManager>()?.AvailableRewards ?? [];
        // Entries that are not numbers become -1 and are dropped with the indices out of range.
        // With three rewards available, "1;x;7" gives 1, -1 and 7, and only 1 is left. A repeated
        // index stays, so "1;1" grants that reward twice.
        var won = Stored.Split(';')
            .Select(entry => int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : -1)
            .Where(index => index >= 0 && index < available.Count)
            .ToList();
        Prefs.SetString(RankingMessageParser.REWARDS_KEY, "");
        Prefs.Save();
        foreach (var index in won)
        {
            // The whole reward is unlocked before any of its items is shown.
            foreach (var item in available[index].rewards) item.Unlock();
            foreach (var item in available[index].rewards) ShowItem(item);
        }
        // Counts rewards, not items: a single reward with three items still gets the placeholder,
        // two rewards get none.
        if (won.Count == 1) Invoke(AddPlaceholder, 0.3f, true);
        Colour(inactiveClaim);
        claimPanel?.SetActive(true);
    }

    /// <summary>
    /// The item's back view is preferred; the front one is made only when InstantiateBack returns
    /// false.
    /// </summary>
    private void ShowItem(OfferPackItem item)
    {
        if (claimTransform == null) return;
        if (item.InstantiateBack(claimTransform)) item.SetUpBack();
        else
        {
            item.InstantiateFront(claimTransform);
            item.SetUp();
        }
    }

    private void AddPlaceholder()
    {
        if (claimTransform != null) new GameObject(PLACEHOLDER).Transform.SetParent(claimTransform, false);
    }

    /// <summary>
    /// Unbinding the claim here leaves the button without an action until Init runs again.
    /// </summary>
    private void CloseClaim()
    {
        claimPanel?.SetActive(false);
        claimButton?.OnClick.RemoveAllListeners();
    }

    private void Colour(Color colour)
    {
        if (claimButton?.GetComponent<Image>() is { } face) face.Color = colour;
    }

    private void FillRewards()
    {
        if (rewards == null || rewardListElementTemplate == null) return;
        var available = Manager.GetIfPresent<RankingsManager>()?.AvailableRewards ?? [];
        rewards.Clear();
        // Places are shown from 1 while the stored indices start at 0, so a stored "0" is the
        // reward listed as place 1.
        rewards.Init([.. available.Select((reward, i) => new RewardListData { pos = i + 1, items = reward.rewards })], rewardListElementTemplate);
    }
}
