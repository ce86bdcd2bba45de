/*
 * Runs the daily rewards screen on top of the manager, which decides the day, and the connector,
 * which draws it. StartState either fills the day tiles or leaves at once when no reward is due. A
 * press on the claim button reaches OnClaim, which collects pictures, records the day, grants the
 * reward and switches the view to the claimed tiles. The claimed flag limits this to one claim per
 * opening, and FinishState empties the view and runs the OnFinish callbacks.
 */
using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Rendering;

namespace States;

/// The daily rewards screen: the reward days with today's highlighted; the claim grants today's reward and records the day.
public class DailyRewardsState : BrindleUIState<DailyRewardsStateConnector>
{
    public const string DAY_KEY = "daily.rewards.day";
    public const string DAY_DEFAULT = "DAY";
    public const string RewardSource = "daily.rewards";
    // Above this count one claim grants the whole count; up to it each unit is claimed on its own.
    public const int SingleClaimAbove = 5;

    public Color rewardTodayBorder = new(0.98f, 0.78f, 0.25f);
    public Color rewardTodayText = Color.White;
    public Color rewardOtherBorder = new(0.3f, 0.34f, 0.42f);
    public Color rewardOtherText = new(0.8f, 0.82f, 0.86f);
    public GameObject? giftTemplate;
    public GameObject? giftSpawned;
    /// <summary>
    /// Ids whose label leaves out the count, as in "name" instead of "3x name".
    /// </summary>
    public List<int> ignoreCountReward = [(int)DailyRewards.StaticVoxel];
    public readonly List<Sprite?> claimedRewardsSprites = [];
    /// <summary>
    /// What the claimed tab shows, one entry per distinct picture; GetReward empties it before a
    /// claim fills it.
    /// </summary>
    public readonly List<(Sprite? Picture, int Count)> dict = [];
    public DailyRewardsManager? dailyRewardsManager;
    public readonly List<Action> OnFinish = [];

    private bool claimed;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        claimed = false;
        dailyRewardsManager = Manager.GetIfPresent<DailyRewardsManager>();
        // The pattern also fails for a missing manager, so the code below InitConnectorDaily can
        // rely on having one.
        if (dailyRewardsManager is { hasRewardToday: true }) InitConnectorDaily();
        else Manager.Get<StateMachineManager>()?.PopState();
    }

    public override void FinishState()
    {
        connector?.Clear();
        base.FinishState();
        // The list is copied and cleared before the calls, so a callback runs once and may
        // register another for the next finish.
        var callbacks = OnFinish.ToArray();
        OnFinish.Clear();
        foreach (var callback in callbacks) callback();
    }

    public static string GetDayText(int day) =>
        TranslationsManager.Translate(DAY_KEY, DAY_DEFAULT) + " " + day.ToString(CultureInfo.InvariantCulture);

    public static string GetKeyByRewardType(int rewardType) => "daily.rewards." + DailyRewardsKeys.KeyOf(rewardType);

    public string GetRewardText(DailyRewardsModule.RewardConfig config)
    {
        var text = TranslationsManager.Translate(GetKeyByRewardType(config.id), DailyRewardsKeys.Name(config.id));
        return ignoreCountReward.Contains(config.id) ? text : config.count.ToString(CultureInfo.InvariantCulture) + "x " + text;
    }

    /// <summary>
    /// Ids above the last known one use the last one's reward. The result is null without a rewards
    /// manager, and the claim steps then grant and picture nothing.
    /// </summary>
    private static Reward? RewardOf(DailyRewardsModule.RewardConfig config) =>
        Manager.GetIfPresent<RewardsManager>()?.GetRewardObject(DailyRewardsKeys.KeyOf((int)DailyRewardsKeys.Clamp(config.id)));

    private void InitConnectorDaily()
    {
        var view = connector!;
        view.Init();
        view.onClaim = OnClaim;
        view.onExit = ExitState;
        var today = dailyRewardsManager!.daysInRowWrapped;
        // The tiles must exist before SelectDay, because SetActiveDay ignores a day beyond the
        // tiles added so far.
        FillDays(view, today);
        SelectDay(view, today);
    }

    // Labels and claimed marks follow the position in the filtered list, not the config's day.
    private void FillDays(DailyRewardsStateConnector view, int today)
    {
        var configs = dailyRewardsManager!.FiltredRewardConfigs() ?? [];
        for (var p = 1; p <= configs.Count; p++)
        {
            var config = configs[p - 1];
            view.AddDay(p, GetRewardText(config), rewardOtherBorder, rewardOtherText, RewardOf(config)?.baseSprite, p < today);
        }
    }

    private void SelectDay(DailyRewardsStateConnector view, int daysInRowWrapped) => view.SetActiveDay(daysInRowWrapped, rewardTodayBorder, rewardTodayText);

    /// Grants today's reward once and records the day in one step, so neither an exit nor a quit can repeat or lose it.
    public void OnClaim()
    {
        if (claimed || dailyRewardsManager == null) return;
        // Set before any work, so a second press during or after the claim returns early.
        claimed = true;
        StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.DAILY_REWARDS_CLICKED);
        var config = dailyRewardsManager.todayRewardConfig;
        var reward = RewardOf(config);
        // Pictures are taken before the grant because granting can change them: GiftsReward
        // forgets its rolled gift once claimed, and a later GetSprites would roll another.
        GetReward(config, reward);
        // Saved before the grant, so a grant that throws still leaves the day recorded and cannot
        // be repeated today.
        dailyRewardsManager.Claim();
        ClaimRewards(config, reward);
        FillClaimedRewards();
        ShowRewardAnimation();
        PlayGUISound(global::Gameplay.Audio.GameSound.DAILY_REWARD);
    }

    public void ExitState()
    {
        if (giftSpawned != null) Destroy(giftSpawned);
        giftSpawned = null;
        Manager.Get<StateMachineManager>()?.PopState();
    }

    private void GetReward(DailyRewardsModule.RewardConfig config, Reward? reward)
    {
        claimedRewardsSprites.Clear();
        dict.Clear();
        if (reward == null) return;
        reward.rewardSource = RewardSource;
        if (config.count > SingleClaimAbove)
        {
            // The amount is the full count only while GetSprites runs and is then put back, so it
            // does not leak into later uses of the reward.
            var kept = reward.amount;
            reward.amount = config.count;
            dict.Add((reward.GetSprites().FirstOrDefault(), ignoreCountReward.Contains(config.id) ? 1 : config.count));
            reward.amount = kept;
            return;
        }
        // A count of 3 adds the reward's pictures three times, to be grouped into one tile later;
        // zero or less adds none.
        for (var i = 0; i < config.count; i++) claimedRewardsSprites.AddRange(reward.GetSprites());
    }

    private static void ClaimRewards(DailyRewardsModule.RewardConfig config, Reward? reward)
    {
        if (reward == null || config.count <= 0) return;
        // A count of 5 makes five separate claims, while 6 makes one claim that passes the whole
        // count.
        if (config.count > SingleClaimAbove)
        {
            reward.ClaimReward(RewardSource, config.count);
            return;
        }
        for (var i = 0; i < config.count; i++) reward.ClaimReward(RewardSource);
    }

    private void FillClaimedRewards()
    {
        foreach (var (picture, count) in ClaimedPictures.Group(claimedRewardsSprites))
        {
            // Pictures match by reference, and two missing pictures count as the same one, so
            // their counts add up in one entry.
            var at = dict.FindIndex(e => ReferenceEquals(e.Picture, picture));
            if (at < 0) dict.Add((picture, count));
            else dict[at] = (picture, dict[at].Count + count);
        }
        foreach (var (picture, count) in dict) connector?.AddClaimed(rewardTodayBorder, picture, count);
    }

    private void ShowRewardAnimation()
    {
        Manager.GetIfPresent<global::GameUI.CommonUIManager>()?.SetBackground(false, false);
        connector?.ShowAnimation();
        connector?.ShowClaimed();
        // The gift object lives under the view until ExitState destroys it.
        if (giftTemplate != null) giftSpawned = Instantiate(giftTemplate, connector!.Transform);
    }
}
