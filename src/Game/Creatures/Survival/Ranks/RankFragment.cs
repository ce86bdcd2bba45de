/*
 * Shows rank, statistics and survival weapons from the survival managers and contexts, which Init
 * looks up before it builds one entry per weapon config. An entry is known by its index: its
 * position under the panel, its place in weaponsConfigs and the itemIndex that BuyItem and Claim
 * receive must all agree. BuyItem opens the ad popup, whose success callback leads to Claim, and
 * Claim changes the config and redraws the entries. UpdateStats reads its figures anew at each
 * call.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The pause menu's rank tab of a survival world: the rank with its progress to the next, the survival statistics,
/// and the survival weapons an ad unlocks or refills.
public class RankFragment : Fragment
{
    public const string ENEMY_KILL = "EnemyKill";
    public const int UNLOCK_AMMO = 30;

    public Transform? itemsContentPanel;
    public GameObject? itemTemplate;
    public Text? levelText, rankText, stat1Text, stat2Text, stat3Text;
    public Slider? experienceSlider;
    public Button? rankingButton, achievementsButton, watchAdButton;
    public SurvivalManager? survivalManager;
    public WeaponsContext? weaponsContext;
    public SurvivalRankManager? survivalRankManager;
    public List<WeaponConfig> weaponsConfigs = [];

    private AmmoContextGenerator? _ammoContextGenerator;

    /// <summary>
    /// Looked up on first use and kept; while there is no survival manager the result is null and
    /// the next use tries again.
    /// </summary>
    private AmmoContextGenerator? ammoContextGenerator =>
        _ammoContextGenerator ??= survivalManager != null ? survivalManager.GetComponent<AmmoContextGenerator>() : null;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        survivalRankManager = Manager.GetIfPresent<SurvivalRankManager>();
        survivalManager = SurvivalManager.Current;
        weaponsContext = SurvivalContextsBroadcaster.instance.GetContext<WeaponsContext>();
        // Comes after the lookups because it draws the weapons and statistics from them.
        InitUpgrades();
        rankingButton?.OnClick.AddListener(ShowRanking);
        watchAdButton?.OnClick.AddListener(WatchAd);
        // Hides the button's parent, so anything else under that parent is hidden with it.
        achievementsButton?.Transform.Parent?.GameObject.SetActive(false);
        achievementsButton?.OnClick.AddListener(ShowAchievements);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        UpdateCollection();
    }

    private void InitUpgrades()
    {
        // No weapons context means an empty list, and the tab then shows only the statistics.
        weaponsConfigs = weaponsContext?.weaponsConfigs.ToList() ?? [];
        // Entries are added in config order, which lets UpdateCollection match child i to config
        // i; the template must carry a WeaponItem to be filled in.
        if (itemTemplate != null && itemsContentPanel != null)
            for (var i = 0; i < weaponsConfigs.Count; i++)
                Instantiate(itemTemplate, itemsContentPanel, false).GetComponent<WeaponItem>()?.Init(i, weaponsConfigs[i]);
        UpdateStats();
    }

    public void UpdateCollection()
    {
        if (itemsContentPanel != null)
            for (var i = 0; i < weaponsConfigs.Count && i < itemsContentPanel.ChildCount; i++)
                itemsContentPanel.GetChild(i).GetComponent<WeaponItem>()?.UpdateItem(weaponsConfigs[i]);
        UpdateStats();
    }

    /// <summary>
    /// Missing sources show as 0 for the day and the shots, while without a rank manager the rank's
    /// texts and slider are left as they were.
    /// </summary>
    public void UpdateStats()
    {
        SetText(stat1Text, SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>()?.day ?? 0);
        SetText(stat2Text, ProgressCounter.GetCountFor(ENEMY_KILL));
        SetText(stat3Text, survivalManager?.shootsFired ?? 0);
        if (survivalRankManager == null) return;
        SetText(levelText, survivalRankManager.currentRankIndex);
        if (rankText != null) rankText.Value = survivalRankManager.rankName;
        if (experienceSlider == null) return;
        // The slider spans the current rank only: with ranks at 10 and 50 points, 30 points stand
        // halfway.
        experienceSlider.MinValue = survivalRankManager.currentRankMinPoints;
        experienceSlider.MaxValue = survivalRankManager.pointsToNextRank;
        experienceSlider.Value = survivalRankManager.currentPoints;
    }

    /// After one ad: a weapon not yet claimed is claimed with some ammunition, a claimed one is refilled.
    public void BuyItem(string defaultText, string translateText, string defaultTextButton, string translateTextButton, int itemIndex) =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
        {
            type = AdsCounters.Upgrades,
            reason = StatsManager.AdReason.KESTRAN_AMMO,
            description = defaultText,
            translationKey = translateText,
            numberOfAdsNeeded = 1,
            buttonText = defaultTextButton,
            buttonTranslationKey = translateTextButton,
            onSuccess = watched =>
            {
                // An ad that was not watched to the end leaves the weapon and its ammunition as
                // they were.
                if (watched) Claim(itemIndex);
            },
        });

    public void Claim(int itemIndex)
    {
        // An index outside the list is ignored, since it arrives from a callback that runs after
        // the popup.
        if (itemIndex < 0 || itemIndex >= weaponsConfigs.Count) return;
        var config = weaponsConfigs[itemIndex];
        if (!config.claimed)
        {
            // The flag decides the branch, so the first claim of a weapon adds 30 rounds and each
            // later one takes the refill branch below.
            config.claimed = true;
            ammoContextGenerator?.AddAmmo(config.ammoType, UNLOCK_AMMO);
        }
        else
        {
            ammoContextGenerator?.AddAmmo(config.ammoType, -1);
        }
        // Redraws the entries so that a newly claimed weapon changes its button from unlocking to
        // refilling.
        UpdateCollection();
    }

    public void ShowRanking()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // Without a rankings state in the machine nothing opens and no score is sent.
        if (machine == null || !machine.ContainsState<RankingsState>()) return;
        machine.PushState<RankingsState>();
        // The rank is sent as its index in the rank list, not as points; the kill count below goes
        // out even without a rank manager.
        if (survivalRankManager != null) SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor("leaderboardRank", false), survivalRankManager.currentRankIndex);
        SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor("leaderboardEnemiesKilled", false), ProgressCounter.GetCountFor(ENEMY_KILL));
    }

    public void WatchAd() { }

    public void ShowAchievements() { }

    private static void SetText(Text? text, int value)
    {
        if (text != null) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
