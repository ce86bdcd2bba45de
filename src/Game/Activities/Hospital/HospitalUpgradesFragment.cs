/*
 * Fills the equipment page with one card per kit and keeps those cards current. Init spawns the
 * cards in list order; after a purchase the card calls back for the coin text, the banner and
 * UpdateFragment, which updates the same cards in place. A card and its kit are matched only by
 * position, child i of the content panel with entry i of upgradesList, so the panel must hold
 * nothing but cards in that order. Upgrading opens for the kits that allow it once all of them are
 * owned.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The pause menu's equipment page: a card per kit of hospital equipment, and the hospital's scores posted on
/// every opening.
public class HospitalUpgradesFragment : ProgressFragment
{
    public const string TAB = "HospitalUpgrades";
    public const float CoinsSeconds = 1.5f;
    public const float BannerSeconds = 1.5f;

    public Transform? upgradesContentPanel;
    public GameObject? hospitalUpgradeItemTemplate;
    public Text? coinsAnimatorText;
    public GameObject? patientUnlockedNotificationTemplate;
    public PatientUnlockedNotification? patientUnlockedInstance;
    public HospitalManager? hospitalManager;
    public List<HospitalManager.Upgrade> upgradesList = [];
    public bool allUpgradesUnlocked;

    /// <summary>
    /// The pending hide of the coin text, kept so that a newer amount can cancel it.
    /// </summary>
    private Routine? coinsShown;

    // No filling behaviour of the progress tab's stands beside this page: it shows the level, its prestige, itself.
    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        hospitalManager = Manager.GetIfPresent<HospitalManager>();
        ShowLevel();
        InitUpgrades();
        if (rankingButton != null)
        {
            rankingButton.GameObject.SetActive(true);
            // Cleared first, so that a tap runs this page's handler alone and a repeated Init does
            // not stack a second one.
            rankingButton.OnClick.RemoveAllListeners();
            rankingButton.OnClick.AddListener(ShowRanking);
        }
        if (achievementsButton != null)
        {
            achievementsButton.OnClick.RemoveAllListeners();
            achievementsButton.OnClick.AddListener(ShowAchievements);
            // Hides the button's parent, and with it whatever else stands under that parent.
            achievementsButton.Transform.Parent?.GameObject.SetActive(false);
        }
        coinsAnimatorText?.GameObject.SetActive(false);
        PostScores();
    }

    /// <summary>
    /// Adds cards without removing earlier ones, so it should run once per content panel: a second
    /// run would append duplicates past the end of the list, which UpdateCollection does not reach.
    /// </summary>
    public void InitUpgrades()
    {
        if (hospitalManager == null || upgradesContentPanel == null || hospitalUpgradeItemTemplate == null) return;
        upgradesList = hospitalManager.upgrades;
        allUpgradesUnlocked = hospitalManager.AllUpgradesUnlocked();
        for (var i = 0; i < upgradesList.Count; i++) SpawnUpgradeTemplate(i, upgradesList[i], upgradesList[i].upgradeable && allUpgradesUnlocked);
    }

    /// <summary>
    /// Relies on InitUpgrades having checked the template and the panel for null. The card is
    /// created directly under the panel, so its Init can already find this page among its parents.
    /// </summary>
    public void SpawnUpgradeTemplate(int index, HospitalManager.Upgrade upgrade, bool upgradeable)
    {
        var card = Instantiate(hospitalUpgradeItemTemplate!, upgradesContentPanel!, false);
        card.GetComponent<HospitalUpgradeItem>()?.Init(index, upgrade, upgradeable);
    }

    /// <summary>
    /// A purchase also brings experience, so the player's level may have changed: the level is
    /// shown anew and all cards are recomputed, since a locked one may now be open.
    /// </summary>
    public override void UpdateFragment()
    {
        base.UpdateFragment();
        ShowLevel();
        UpdateCollection();
    }

    public void UpdateCollection()
    {
        if (hospitalManager == null || upgradesContentPanel == null) return;
        // Asked again on each refresh, because buying the last missing kit flips it: in that same
        // pass the upgradeable cards go from BOUGHT to UPGRADEABLE.
        allUpgradesUnlocked = hospitalManager.AllUpgradesUnlocked();
        // Stops at the shorter of the list and the panel's children, so a missing card or kit
        // cannot put an index out of range.
        for (var i = 0; i < upgradesList.Count && i < upgradesContentPanel.ChildCount; i++)
            upgradesContentPanel.GetChild(i).GetComponent<HospitalUpgradeItem>()?.UpdateItem(upgradesList[i], upgradesList[i].upgradeable && allUpgradesUnlocked);
    }

    /// <summary>
    /// The sign picks both colour and prefix, and the number itself is written without sign: -50
    /// shows as a red "-50", 50 as a green "+50". Zero falls on the red side.
    /// </summary>
    public void PlayCoinsAnimator(int amount)
    {
        if (coinsAnimatorText == null) return;
        coinsAnimatorText.Color = amount < 1 ? new Color(0.9f, 0.2f, 0.2f, 1) : new Color(0.2f, 0.8f, 0.3f, 1);
        coinsAnimatorText.Value = (amount < 1 ? "-" : "+") + Math.Abs(amount).ToString(CultureInfo.InvariantCulture);
        coinsAnimatorText.GameObject.SetActive(true);
        // Without this, a second purchase one second after the first would have its amount hidden
        // by the old timer after only half a second.
        if (coinsShown != null) StopRoutine(coinsShown);
        // Real time: the menu holds the game's clock.
        coinsShown = Invoke(() => coinsAnimatorText.GameObject.SetActive(false), CoinsSeconds, true);
    }

    /// The banner of a new kind of patient, over whatever it showed before.
    public void ShowPatientUnlockedNotification(Sprite? icon)
    {
        // The banner is spawned on first need and reused. Besides null, the engine object's own
        // truth value is tested, so a banner that is no longer alive is replaced.
        if (patientUnlockedInstance == null || !patientUnlockedInstance)
        {
            if (patientUnlockedNotificationTemplate == null) return;
            patientUnlockedInstance = Instantiate(patientUnlockedNotificationTemplate, Transform, false).GetComponentInChildren<PatientUnlockedNotification>();
        }
        if (patientUnlockedInstance == null) return;
        patientUnlockedInstance.Show(new TopNotification.ShowInformation
        {
            setOnTop = true,
            icon = icon,
            information = TranslationsManager.Translate("hospital.patient.unlocked", "New patients can be cured!"),
            timeToHide = BannerSeconds,
        });
        if (patientUnlockedInstance.Transform is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
    }

    public void HideNotificationImmediately()
    {
        if (patientUnlockedInstance != null && patientUnlockedInstance) patientUnlockedInstance.HideImmediately();
    }

    /// <summary>
    /// The banner goes before the base class tears the page down; nothing happens if none was ever
    /// shown.
    /// </summary>
    public override void Destroy()
    {
        HideNotificationImmediately();
        base.Destroy();
    }

    /// The rankings screen where the game has one, else the platform's leaderboards.
    public void ShowRanking()
    {
        if (Manager.GetIfPresent<RankingManager>() is { } rankings) rankings.ShowRankings();
        else SocialPlatformManager.social.ShowRankings();
        Manager.GetIfPresent<StatsManager>()?.RankingClicked();
    }

    /// The menu's achievements tab where the game keeps its own, else the platform's achievements.
    public void ShowAchievements()
    {
        Manager.GetIfPresent<StatsManager>()?.AchievementsClicked();
        // Ends here only if the tab switch succeeds. Without an achievement manager, without a
        // pause menu behind this page, or when the menu refuses the tab, the platform's
        // achievements open instead.
        if (Manager.GetIfPresent<AbstractAchievementManager>() != null && startParameter?.pauseState is PauseState menu && menu.TrySwitchFragmenTo(AchievementToast.AchievementsTab)) return;
        Platform.Social.GamesService.ShowAchievements();
    }


    /// <summary>
    /// Sends four scores: the player's level, taken as 1 without a progress manager, and three
    /// running counts from ProgressCounter. Nothing is sent without a hospital manager.
    /// </summary>
    private void PostScores()
    {
        if (hospitalManager is not { } hospital) return;
        var level = Manager.GetIfPresent<ProgressManager>()?.level ?? 1;
        Log.Info($"Hospital: Trying to save score: {GooglePlayConstants.GetIDFor(hospital.leaderboardPrestige, false)}: {level}");
        var social = SocialPlatformManager.social;
        social.SaveScore(GooglePlayConstants.GetIDFor(hospital.leaderboardPrestige, false), level);
        social.SaveScore(GooglePlayConstants.GetIDFor(hospital.leaderboardCuredPatients, false), ProgressCounter.GetCountFor(HospitalManager.CURED_PATIENTS));
        social.SaveScore(GooglePlayConstants.GetIDFor(hospital.leaderboardCuredSuperstars, false), ProgressCounter.GetCountFor(HospitalManager.CURED_STARS));
        social.SaveScore(GooglePlayConstants.GetIDFor(hospital.leaderboardHospitalPrestige, false), ProgressCounter.GetCountFor(HospitalManager.HOSPITAL_PRESTIGE));
    }
}
