using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The pause menu's equipment page: a card per piece of hospital equipment, and the hospital's scores posted on
/// every opening.
public class HospitalUpgradesFragment : ProgressFragment
{
    public const string TAB = "HospitalUpgrades";

    public Transform? upgradesContentPanel;
    public GameObject? hospitalUpgradeItemTemplate;
    public Text? coinsAnimatorText;
    public HospitalManager? hospitalManager;
    public List<HospitalManager.Upgrade> upgradesList = [];
    public bool allUpgradesUnlocked;

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        hospitalManager = Manager.GetIfPresent<HospitalManager>();
        if (levelSlider != null)
        {
            levelSlider.MinValue = 0;
            levelSlider.MaxValue = 1;
            levelSlider.WholeNumbers = false;
        }
        InitUpgrades();
        rankingButton?.GameObject.SetActive(false);
        achievementsButton?.Transform.Parent?.GameObject.SetActive(false);
        PostScores();
    }

    public void InitUpgrades()
    {
        if (hospitalManager == null || upgradesContentPanel == null || hospitalUpgradeItemTemplate == null) return;
        upgradesList = hospitalManager.upgrades;
        allUpgradesUnlocked = hospitalManager.AllUpgradesUnlocked();
        for (var i = 0; i < upgradesList.Count; i++) SpawnUpgradeTemplate(i, upgradesList[i], upgradesList[i].upgradeable && allUpgradesUnlocked);
    }

    public void SpawnUpgradeTemplate(int index, HospitalManager.Upgrade upgrade, bool upgradeable)
    {
        var card = Instantiate(hospitalUpgradeItemTemplate!, upgradesContentPanel!, false);
        card.GetComponent<HospitalUpgradeItem>()?.Init(index, upgrade, upgradeable);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        UpdateCollection();
    }

    public void UpdateCollection()
    {
        if (hospitalManager == null || upgradesContentPanel == null) return;
        allUpgradesUnlocked = hospitalManager.AllUpgradesUnlocked();
        for (var i = 0; i < upgradesList.Count && i < upgradesContentPanel.ChildCount; i++)
            upgradesContentPanel.GetChild(i).GetComponent<HospitalUpgradeItem>()?.UpdateItem(upgradesList[i], upgradesList[i].upgradeable && allUpgradesUnlocked);
    }

    public void PlayCoinsAnimator(int amount)
    {
        if (coinsAnimatorText == null) return;
        coinsAnimatorText.Color = amount < 1 ? new Color(0.9f, 0.2f, 0.2f, 1) : new Color(0.2f, 0.8f, 0.3f, 1);
        coinsAnimatorText.Value = (amount < 1 ? "-" : "+") + Math.Abs(amount).ToString(CultureInfo.InvariantCulture);
    }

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
