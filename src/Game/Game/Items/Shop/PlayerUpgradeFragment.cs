using System.Globalization;
using Common.Managers;
using GameUI;
using ItemVInventory;
using Platform.UI;
using States;

namespace Gameplay;

/// The worn gear beside the avatar turning in a preview, one row each with its level and shard progress; a row's button
/// opens a small window with the price and the stat gain of the next level, which the tab's currency pays.
public partial class PlayerUpgradeFragment : Fragment
{
    public EqConfig[] eqConfigs = [];
    public CurrencyAsset? currency;
    public ModelPreviewCamera? cameraPlayerPreview;
    public ModelDragRotator? rotator;
    public Vector3 graphicOffset = new(0f, -0.25f, 3.4f);
    public GameObject? updateWindow;
    public Text? upgradeCost;
    public Button? closeButton;
    public Button? upgradeWindowUpgradeButton;
    public Text? upgradeLevelText;
    /// Advanced by one per paid upgrade, where the game counts them.
    public Achievement? achievement;
    public HumanRepresentation? humanRep;

    public static string levelTranslationText => TranslationsManager.Translate("pause.upgrades.level", "Lvl {0}");

    private static string LevelText(int level) => UpgradeRows.LevelText(levelTranslationText, level);

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        UpdateStats();
        UpdateRows();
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
        UpdateRows();
    }

    public override void Disable()
    {
        EndHuman();
        base.Disable();
    }

    public override void Destroy()
    {
        EndHuman();
        base.Destroy();
    }

    /// The player's avatar in the preview, started once however often the tab refreshes.
    private void InitHuman()
    {
        if (humanRep != null) return;
        humanRep = HumanRepresentation.OfControlledPlayer(cameraPlayerPreview, SetPlayerRepresentationPlace, showsHeld: true);
        // The gear is held in the hands, so they show even for a player in first person.
        if (humanRep != null) PlayerGraphic.controlledPlayerInstance?.ShowHands();
    }

    private void SetPlayerRepresentationPlace(GameObject holder) => ModelPreviewCamera.Place(cameraPlayerPreview, holder, graphicOffset, rotator);

    // The avatar goes back to its place in the world whichever way the tab closes.
    private void EndHuman()
    {
        humanRep?.UIModeOff();
        humanRep = null;
        cameraPlayerPreview?.SetFilming(false);
    }

    private void UpdateStats()
    {
        foreach (var row in eqConfigs)
            if (row.upgradeWindowStatText != null) row.upgradeWindowStatText.Value = (row.playerStat?.GetStats() ?? 0).ToString("F0", CultureInfo.InvariantCulture);
    }

    /// A row whose item is not worn shows the item greyed, without shards and with its button off.
    private void UpdateRows()
    {
        var equipment = PlayerInventory.Equipment;
        var backpack = PlayerInventory.Backpack;
        foreach (var row in eqConfigs)
        {
            var worn = equipment?.GetFirstEquipment(row.id);
            var shown = worn ?? Manager.GetIfPresent<ItemsManager>()?.GetItemDefinition(row.id);
            if (row.image != null)
            {
                row.image.Sprite = shown?.itemSprite;
                row.image.Color = worn != null ? Color.White : new Color(1, 1, 1, 0.35f);
            }
            UpgradeRows.ShowShards(row, worn, backpack);
            if (row.eqLevelText != null) row.eqLevelText.Value = LevelText((shown?.level ?? 0) + 1);
        }
    }

    public void InitUpgradeButtons() => UpgradeRows.BindUpgradeButtons(eqConfigs, UpgaradeClicked);

    public void UpgaradeClicked(EqConfig config)
    {
        UpdateStats();
        if (PlayerInventory.Equipment?.GetFirstEquipment(config.id) is not { } item || Manager.GetIfPresent<ItemsManager>() is not { } items) return;
        updateWindow?.SetActive(true);
        var cost = items.GetUpgradeCurrencyRequirements(item);
        if (upgradeCost != null) upgradeCost.Value = cost.ToString(CultureInfo.InvariantCulture);
        if (config.upgradeWindowStatText != null) config.upgradeWindowStatText.Value = UpgradeRows.GainText(item);
        foreach (var row in eqConfigs) row.upgradeWindowStatGO?.SetActive(false);
        config.upgradeWindowStatGO?.SetActive(true);
        if (upgradeLevelText != null) upgradeLevelText.Value = LevelText(item.level + 2);
        if (upgradeWindowUpgradeButton == null) return;
        upgradeWindowUpgradeButton.OnClick.RemoveAllListeners();
        upgradeWindowUpgradeButton.OnClick.AddListener(() => Pay(item, cost));
    }

    /// Nothing is paid unless the backpack holds the shards, so a refused upgrade never costs coins.
    private void Pay(ItemDefinition item, int cost)
    {
        var backpack = PlayerInventory.Backpack;
        if (currency == null || backpack == null || !item.CanBeUpgraded() || !item.CanBeUpgraded(backpack)) return;
        currency.TryToBuySomething(cost, () =>
        {
            achievement?.ReportProgress(1);
            item.OnUpgrade(true, backpack);
            updateWindow?.SetActive(false);
            var host = Transform.Parent?.GetComponentInParent<Fragment>();
            if (host != null) host.UpdateFragment();
            else UpdateFragment();
        }, item.id);
    }
}
