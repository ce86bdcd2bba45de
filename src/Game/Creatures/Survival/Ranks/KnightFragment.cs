using System.Globalization;
using Common.Managers;
using Common.Utils;
using GameUI;
using ItemVInventory;
using Platform.UI;
using States;

namespace Gameplay;

/// The knight's pause tab: the avatar turning in a preview, the weapon and health it fights with, and a row for the
/// sword and the shield with their level and shards; a row's button opens the upgrade window with the price, the
/// stat gain and the next level.
public class KnightFragment : ProgressFragment
{
    /// The row of this id is the sword's; any other is the shield's.
    public const string SWORD = "Sword";

    public PlayerStats? weaponStats;
    public PlayerStats? healthStats;
    public Text? weaponStat;
    public Text? healthStat;
    public PlayerUpgradeFragment.EqConfig[] eqConfigs = [];
    public ModelPreviewCamera? preview;
    public ModelDragRotator? rotator;
    public Vector3 graphicOffset = new(0f, -0.25f, 3.4f);
    public GameObject? updateWindow;
    public Text? upgradeCost;
    public Button? closeButton;
    public Button? upgradeWindowUpgradeButton;
    public Text? upgradeSwordStatsText;
    public Text? upgradeShieldStatsText;
    public GameObject? weaponStatUpgradeWindow;
    public GameObject? shieldStatUpgradeWindow;
    public Text? upgradeLevelText;
    public HumanRepresentation? humanRep;

    public static string levelTranslationText => TranslationsManager.Translate("pause.knight.eq.level", "Lvl {0}");

    private static string LevelText(int level) => UpgradeRows.LevelText(levelTranslationText, level);

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        UpdateStats();
        UpdateEq();
        InitUpgradeButtons();
        if (closeButton != null)
        {
            closeButton.OnClick.RemoveAllListeners();
            closeButton.OnClick.AddListener(() => updateWindow?.SetActive(false));
        }
        InitHuman();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        InitHuman();
        UpdateStats();
        UpdateEq();
        UpdatePreview();
    }

    /// Gear put on since the preview began came in on the world's layer, which the preview camera does not film.
    public void UpdatePreview() => humanRep?.fakeParent?.SetLayerRecursively(HumanRepresentation.PreviewLayerNumber);

    public override void Destroy()
    {
        EndHuman();
        base.Destroy();
    }

    public override void Disable()
    {
        EndHuman();
        base.Disable();
    }

    public void InitUpgradeButtons() => UpgradeRows.BindUpgradeButtons(eqConfigs, UpgaradeClicked);

    public void UpdateStats()
    {
        if (weaponStat != null) weaponStat.Value = (weaponStats?.GetStats() ?? 0).ToString("F0", CultureInfo.InvariantCulture);
        if (healthStat != null) healthStat.Value = (healthStats?.GetStats() ?? 0).ToString("F0", CultureInfo.InvariantCulture);
        if (upgradeSwordStatsText != null) upgradeSwordStatsText.Value = weaponStat?.Value ?? "";
        if (upgradeShieldStatsText != null) upgradeShieldStatsText.Value = healthStat?.Value ?? "";
    }

    /// A row whose item is not worn, or that needs nothing to grow, stays empty with its button off.
    public void UpdateEq()
    {
        var equipment = PlayerInventory.Equipment;
        var backpack = PlayerInventory.Backpack;
        foreach (var row in eqConfigs)
        {
            var item = equipment?.GetFirstEquipment(row.id);
            if (row.image != null)
            {
                row.image.Sprite = item?.itemSprite;
                row.image.Enabled = row.image.Sprite != null;
            }
            UpgradeRows.ShowShards(row, item, backpack);
            if (row.eqLevelText != null) row.eqLevelText.Value = item == null ? "" : LevelText(item.level + 1);
        }
    }

    public void UpgaradeClicked(PlayerUpgradeFragment.EqConfig row)
    {
        ArgumentNullException.ThrowIfNull(row);
        UpdateStats();
        if (PlayerInventory.Equipment?.GetFirstEquipment(row.id) is not { } item || Manager.GetIfPresent<ItemsManager>() is not { } items) return;
        updateWindow?.SetActive(true);
        var price = items.GetUpgradeCurrencyRequirements(item);
        if (upgradeCost != null) upgradeCost.Value = price.ToString(CultureInfo.InvariantCulture);
        var sword = row.id == SWORD;
        var line = sword ? upgradeSwordStatsText : upgradeShieldStatsText;
        if (line != null) line.Value += UpgradeRows.GainText(item);
        weaponStatUpgradeWindow?.SetActive(sword);
        shieldStatUpgradeWindow?.SetActive(!sword);
        if (upgradeLevelText != null) upgradeLevelText.Value = LevelText(item.level + 2);
        if (upgradeWindowUpgradeButton == null) return;
        upgradeWindowUpgradeButton.OnClick.RemoveAllListeners();
        upgradeWindowUpgradeButton.OnClick.AddListener(() =>
            Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.TryToBuySomething(price, () =>
            {
                item.OnUpgrade(true, PlayerInventory.Backpack);
                updateWindow?.SetActive(false);
                UpdateFragment();
            }, null, null));
    }

    /// The player's avatar in the preview, started once however often the tab refreshes.
    public void InitHuman()
    {
        if (humanRep != null || PlayerGraphic.controlledPlayerInstance is not { playerGraphicController: not null } player) return;
        humanRep = new HumanRepresentation(player);
        preview?.SetFilming(true);
        humanRep.UIModeOn(SetPlayerRepresentationPlace, true);
        player.ShowBodyAndLegs();
        player.ShowHands();
    }

    public void SetPlayerRepresentationPlace(GameObject holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        ModelPreviewCamera.Place(preview, holder, graphicOffset, rotator);
    }

    // The avatar goes back to its place in the world whichever way the tab closes.
    private void EndHuman()
    {
        humanRep?.UIModeOff();
        humanRep = null;
        preview?.SetFilming(false);
    }
}
