/*
 * Draws one car part from its item definition and runs its upgrade from preview to purchase. Setup
 * comes first: it stores the part, the page and the two callbacks that the later methods read. A
 * click on the buy button previews the next level through onActivate, then opens the page's
 * requirements window, which SetUpgradesWindow fills and binds to this part. Confirming there
 * passes the cost to the soft currency manager with Upgrade as callback, and a successful Upgrade
 * reports back through onUpgrade.
 */
using System.Globalization;
using Common.Behaviours;
using Common.Managers;
using Common.UIWidgets;
using GameUI;
using ItemVInventory;
using Platform.UI;

namespace Gameplay;

/// The widget of one upgradable part of the shown car: its name, picture and level pips, and the buttons that
/// preview and buy its next level.
public class UpgradablePartGraphics : Behaviour
{
    public Text? upgradeName;
    public Image? upgradeImage;
    public List<GameObject> upgradeLvl = [];
    public Button? buyButton;
    public Button? activateButton;
    public GameObject? activeSceneObject;
    public ColorRepeater? acceptColor;
    public ColorRepeater? reqNotMetColor;
    public Action<ItemDefinition>? onActivate;
    public Action? onUpgrade;
    public GameObject? devObject;
    public Button? devLvlUp;
    public Button? devLvlDown;
    public ItemDefinition? upgradeItemDefinition;
    public GarageScrollableFragment? garageScrollableFragment;

    /// <summary>
    /// Can be called again with another part, because the texts, pips and listeners set here
    /// replace the earlier ones. A null part or stat throws before anything is changed.
    /// </summary>
    public void Setup(ItemDefinition part, ItemDefinitionStat itemStat, GarageScrollableFragment page, Action<ItemDefinition> onActivateCallback, Action onUpgradeCallback)
    {
        ArgumentNullException.ThrowIfNull(part);
        ArgumentNullException.ThrowIfNull(itemStat);
        upgradeItemDefinition = part;
        garageScrollableFragment = page;
        if (upgradeName != null) upgradeName.Value = itemStat.GetName();
        if (upgradeImage != null) upgradeImage.Sprite = itemStat.GetSprite();
        ShowPips();
        if (buyButton != null)
        {
            var canGoUp = CanUpgradeOnNextLevel();
            // A part with no next level hides the button. Otherwise the button stays clickable
            // even without enough part items, and only its colour tells the difference.
            buyButton.GameObject.SetActive(canGoUp);
            if (canGoUp) Tint(buyButton, CanUpgradeForShards() ? acceptColor : reqNotMetColor);
        }
        onActivate = onActivateCallback;
        onUpgrade = onUpgradeCallback;
        Bind(buyButton, OnBuyButton);
        Bind(activateButton, OnActivateButton);
        // Without a developer mode object the check counts as false, so the level buttons stay
        // unbound.
        if (!(DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false)) return;
        devObject?.SetActive(true);
        Bind(devLvlUp, DevLvlUP);
        Bind(devLvlDown, DevLvlDown);
    }

    private void ShowPips()
    {
        var level = upgradeItemDefinition?.level ?? 0;
        // Levels count from 0, so one pip is lit at level 0 and three at level 2. A level beyond
        // the list lights every pip.
        for (var i = 0; i < upgradeLvl.Count; i++) upgradeLvl[i].SetActive(i <= level);
    }

    public bool CanUpgradeOnNextLevel() => upgradeItemDefinition?.CanBeUpgraded() ?? false;

    /// Only the part items count here; the coins are asked for in the window.
    public bool CanUpgradeForShards()
    {
        // A part without a requirement, or a missing backpack, counts as not affordable rather
        // than free. Holding exactly the needed count is enough.
        if (FirstRequirement() is not { } need || PlayerInventory.Backpack is not { } backpack) return false;
        return backpack.GetItemCount(need.id) >= need.count;
    }

    public bool CanUpgrade() => CanUpgradeForShards() && CanUpgradeOnNextLevel();

    /// <summary>
    /// Reads only the first id and first count of the first requirement. The list patterns need at
    /// least one entry in both, so an empty list gives null instead of an index error.
    /// </summary>
    private (string id, int count)? FirstRequirement() =>
        upgradeItemDefinition?.GetUpgradeRequirements().FirstOrDefault() is { itemsIds: [var id, ..], itemsCount: [var count, ..] } ? (id, count) : null;

    public void OnActivateButton()
    {
        // This check also guarantees that upgradeItemDefinition is not null in the call below.
        if (!CanUpgradeOnNextLevel()) return;
        onActivate?.Invoke(upgradeItemDefinition!);
        ActivateButton(true);
    }

    public void ActivateButton(bool enable) => activeSceneObject?.SetActive(enable);

    public void OnBuyButton()
    {
        // The preview runs before the window opens; at the top level it does nothing, but the
        // window is still shown.
        OnActivateButton();
        ShowUpgradesWindowAndHideLeftPanel();
    }

    public void ShowUpgradesWindowAndHideLeftPanel()
    {
        if (garageScrollableFragment?.upgradeRequirementsWindowConnector is not { } window) return;
        window.GameObject.SetActive(true);
        garageScrollableFragment.leftWindow?.SetActive(false);
        SetUpgradesWindow(window);
    }

    public void SetUpgradesWindow(UpgradeRequirementsWindowConnector window)
    {
        ArgumentNullException.ThrowIfNull(window);
        var need = FirstRequirement();
        // Stays 0 when there is no requirement or no backpack, so the window shows 0/0 or, for a
        // need of 5, 0/5.
        var have = need is { } n ? PlayerInventory.Backpack?.GetItemCount(n.id) ?? 0 : 0;
        var items = Manager.GetIfPresent<ItemsManager>();
        var shard = need is { } r ? items?.GetTemplate(r.id)?.GetComponentInChildren<ItemDefinition>(true)?.itemSprite : null;
        window.upgradeReq?.SetStuff(shard, Ratio(have, need?.count ?? 0));
        var cost = upgradeItemDefinition == null || items == null ? 0 : items.GetUpgradeCurrencyRequirements(upgradeItemDefinition);
        var coins = Manager.GetIfPresent<AbstractSoftCurrencyManager>();
        window.currencyReq?.SetStuff(Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("soft")?.sprite, Ratio(coins?.GetCurrencyAmount() ?? 0, cost));
        // The window belongs to the page and outlives one opening. Without this clearing, a click
        // could also run the purchase bound by an earlier opening or by another part.
        window.upgradeButton?.OnClick.RemoveAllListeners();
        window.cancelButton?.OnClick.RemoveAllListeners();
        // Coins are not part of this check; a shortage is left to TryToBuySomething when the
        // button is clicked.
        var allowed = CanUpgradeForShards() && CanUpgradeOnNextLevel();
        var colour = allowed ? acceptColor : reqNotMetColor;
        Tint(window.upgradeButton, colour);
        if (window.frameColorController?.GetComponent<Image>() is { } frame && colour != null) frame.Color = colour.color;
        if (window.upgradeButton != null)
        {
            window.upgradeButton.Interactable = allowed;
            // The cost is captured when the window is filled, so the click charges the same number
            // the window displayed.
            if (allowed) window.upgradeButton.OnClick.AddListener(() => coins?.TryToBuySomething(cost, Upgrade, null, null));
        }
        window.cancelButton?.OnClick.AddListener(() =>
        {
            window.GameObject.SetActive(false);
            garageScrollableFragment?.leftWindow?.SetActive(true);
        });
    }

    private void Upgrade()
    {
        // The page is told only when OnUpgrade returns true; false or a missing part ends here.
        if (upgradeItemDefinition?.OnUpgrade(true, PlayerInventory.Backpack) != true) return;
        onUpgrade?.Invoke();
    }

    public void DevLvlUP() => ChangeLevel(1);

    public void DevLvlDown() => ChangeLevel(-1);

    private void ChangeLevel(int by)
    {
        if (upgradeItemDefinition == null) return;
        // Lowering level 0 gives Max(0, -1), which is 0, so the level cannot go negative.
        upgradeItemDefinition.level = Math.Max(0, upgradeItemDefinition.level + by);
        Manager.GetIfPresent<ItemsManager>()?.Save();
        ShowPips();
    }

    private static string Ratio(int have, int need) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", have, need);

    private static void Tint(Button? button, ColorRepeater? colour)
    {
        // Colours the button's target graphic, or the Image on its object if it has none. A
        // missing colour leaves the face as it is.
        if ((button?.TargetGraphic ?? button?.GetComponent<Image>()) is { } face && colour != null) face.Color = colour.color;
    }

    private static void Bind(Button? button, Action action)
    {
        if (button == null) return;
        // Setup may run repeatedly on the same buttons; without this, one click would fire the
        // action once per Setup.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
