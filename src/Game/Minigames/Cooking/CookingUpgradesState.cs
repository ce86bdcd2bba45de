/*
 * Runs the shop screen by keeping a sorted list of the current category's devices in step with the
 * entries shown by the connector. StartState takes the WorkController from CookingManager, hands
 * its handlers to the connector, then fills the list and selects the first entry. A tab click goes
 * through OnCategory, an entry click through OnDeviceItem, and a purchase through OnUpgrade or
 * OnUnlock; these rebuild the list where needed and price the selection again. InitDevicesList has
 * to run before OnDeviceItem, because the index given to the latter points into the list built by
 * the former.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Cooking;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The restaurant's shop: the kitchen's devices by category, each unlocked or upgraded for the kitchen's coins once
/// its prestige is reached; marks point once at every device that has become unlockable.
public class CookingUpgradesState : BrindleUIState<CookingUpgradesStateConnector>
{
    /// <summary>
    /// Each mark's key is one of these prefixes plus device.Key. Showing and clearing must build
    /// the same key, or a mark would stay after its device was seen.
    /// </summary>
    public const string ITEM_MARK = "cooking.upgrade.item.";
    public const string CATEGORY_MARK = "cooking.upgrade.category.";

    public Sprite? productsIcon, devicesIcon, furnitureIcon;
    public GameObject? markTemplate;
    public WorkController? workController;
    /// <summary>
    /// Position i here is also the index given to the connector's entry i, so the two are rebuilt
    /// together in InitDevicesList.
    /// </summary>
    public List<Device> devices = [];
    public Device.Category currentCategory = Device.Category.DEVICE;
    /// <summary>
    /// Index into devices. It is 0 on an empty tab as well, so users of it check the range first.
    /// </summary>
    public int currentChosen;

    public override bool hasBackground => false;
    public override bool hasBackgroundOverlay => true;

    /// <summary>
    /// Null until StartState has found a kitchen. Prices and prestige checks then read 0 coins and
    /// 0 prestige, and purchases do nothing.
    /// </summary>
    private WorkData? data => workController?.workData;

    /// <summary>
    /// The handlers are assigned rather than added, so starting the state again does not make a
    /// click run twice. The category is reset before the list is built from it, and the tab marks
    /// come last because they cover just the categories that are not open.
    /// </summary>
    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.Get<CookingManager>();
        workController = manager?.workController;
        if (connector != null)
        {
            connector.onDevicesButton = OnDeviceCategory;
            connector.onFoodButton = OnFoodCategory;
            connector.onFurnitureButton = OnFurnitureCategory;
            connector.onUpgradeButton = OnUpgrade;
            connector.onItemClicked = OnDeviceItem;
            connector.onReturnButton = OnReturn;
            connector.onUnlockButton = OnUnlock;
        }
        manager?.ShowTopBar();
        currentCategory = Device.Category.DEVICE;
        InitDevicesList();
        InitCategoriesIcons();
        OnDeviceItem(0);
        ShowCategoryExclamationMarksIfSomethingNew();
    }

    /// Money or prestige changed behind the screen (a purchase, the top bar): the chosen entry is priced again.
    /// Esc goes back like the return button.
    public override void UpdateState()
    {
        base.UpdateState();
        if (Manager.GetIfPresent<CookingManager>()?.IsProgressDirty == true) OnDeviceItem(currentChosen);
        if (Input.GetKeyDown(KeyCode.Escape)) OnReturn();
    }

    /// <summary>
    /// The top bar is requested again here because StartState is not what runs when a state
    /// covering this one goes away.
    /// </summary>
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        Manager.Get<CookingManager>()?.ShowTopBar();
    }

    /// <summary>
    /// Rebuilds the entries of the current category from the work place, lowest required prestige
    /// first. It does not touch the selection, so callers follow it with OnDeviceItem. The sort is
    /// stable: after a purchase the chosen index still means the same device as long as the
    /// required prestiges are unchanged.
    /// </summary>
    public void InitDevicesList()
    {
        if (connector == null) return;
        connector.ClearList();
        UpdateButtonsSortingOrder();
        devices = [.. (workController?.workPlace?.devices ?? []).Where(d => d.category == currentCategory).OrderBy(d => d.GetPrestigeRequired())];
        for (var i = 0; i < devices.Count; i++)
        {
            var device = devices[i];
            var entry = connector.AddItem(i, device.TranslatedName, LevelText(device), !device.Unlocked());
            if (entry != null && Unlockable(device)) ShowExclamationMark(device, entry);
        }
    }

    /// The level shown is one above the stored one; past the last level it reads "max".
    public static string LevelText(Device device)
    {
        var level = device.GetUpgradeLevel();
        return level + 1 > device.MaxLevel
            ? TranslationsManager.Translate("cooking.max", "max").ToUpperInvariant()
            : (level + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Coins play no part here: a device counts as unlockable, and gets its marks, even when the
    /// kitchen cannot pay for it yet.
    /// </summary>
    private bool Unlockable(Device device) => !device.Unlocked() && (data?.lastPrestigeLevel ?? 0) >= device.GetPrestigeRequired();

    public void InitCategoriesIcons()
    {
        if (connector == null) return;
        SetIcon(connector.foodButton, productsIcon);
        SetIcon(connector.devicesButton, devicesIcon);
        SetIcon(connector.furnitureButton, furnitureIcon);
    }

    private static void SetIcon(Button? tab, Sprite? icon)
    {
        if (tab == null || icon == null) return;
        // An image on the tab's own object is passed over, so the icon goes into a child image and
        // the tab keeps its background.
        var image = tab.GetComponentsInChildren<Image>(true).FirstOrDefault(i => i.GameObject != tab.GameObject);
        if (image != null) image.Sprite = icon;
    }

    /// The current tab is drawn over the others.
    public void UpdateButtonsSortingOrder() => GetCategoryButton(currentCategory)?.Transform.SetAsLastSibling();

    /// <summary>
    /// Selects entry i and fills the panel from the device's present state, which is why it also
    /// serves as the refresh after a purchase or a progress change. Viewing a device counts as
    /// having noticed it, so both of its marks are cleared.
    /// </summary>
    public void OnDeviceItem(int i)
    {
        if (connector == null) return;
        currentChosen = i;
        // A tab without devices shows an empty panel rather than a device that is not there.
        if (i < 0 || i >= devices.Count)
        {
            connector.ClearDeviceItem();
            return;
        }
        var device = devices[i];
        var level = device.GetUpgradeLevel();
        var bars = device.upgradeEffects.Select(effect => EffectBar(device, effect, level)).ToList();
        var price = GetPrice(device);
        var enoughPrestige = (data?.lastPrestigeLevel ?? 0) >= device.GetPrestigeRequired();
        var locked = !device.Unlocked();
        connector.SetHighlight(i);
        connector.SetDeviceItem(device.TranslatedName, device.sprite, bars, price, enoughPrestige, locked, device.GetPrestigeRequired());
        // Prestige and coins must both suffice. With prestige reached and a price of 100, 99 coins
        // leave the button disabled and 100 enable it.
        connector.SetUpgradeButtonInteractable(enoughPrestige && (data?.lastMoney ?? 0) >= price);
        // At the last level there is nothing left to buy and the button disappears. This also
        // brings it back after ClearDeviceItem has hidden it on an empty tab.
        connector.upgradeButton?.GameObject.SetActive(level < device.MaxLevel);
        ExclamationMarkController.ClearMarksWithKey(ITEM_MARK + device.Key);
        ExclamationMarkController.ClearMarksWithKey(CATEGORY_MARK + device.Key);
    }

    /// The effect's value now and the next level's gain; the bar is full when no level changes the value.
    public static CookingUpgradesStateConnector.UpgradeConfig EffectBar(Device device, Device.UpgradeEffect effect, int level)
    {
        // For values of 10 at level 0, 12 at level 1, 14 at level 2 and 20 at the last level, a
        // device at level 1 shows "12.00 +2.00" and a progress of (12 - 10) / (20 - 10) = 0.2. A
        // falling value brings its own minus sign, so a plus is added just for gains above zero.
        // Progress also works for falling values, since both differences are then negative.
        var key = WorkPlace.UpgradeName(effect);
        var settings = CookingModule.Current;
        float Value(int at) => settings?.GetUpgradeValue(device.Key, key, at) ?? 0f;
        var name = TranslationsManager.Translate("cooking.upgrade." + key, effect.ToString()).ToUpperInvariant();
        var cur = Value(level);
        var gain = Value(level + 1) - cur;
        var value = cur.ToString("F2", CultureInfo.InvariantCulture) + " " + (gain > 0 ? "+" : "") + gain.ToString("F2", CultureInfo.InvariantCulture);
        var first = Value(0);
        var span = Value(device.MaxLevel) - first;
        var progress = span == 0f ? 1f : (cur - first) / span;
        return new CookingUpgradesStateConnector.UpgradeConfig(name, value, progress);
    }

    /// An unlocked device costs its next level; a locked one its unlock price, or the level price at its prestige.
    public static int GetPrice(Device device)
    {
        // An unlock price of zero or less counts as not set, and the upgrade price at the required
        // prestige is used; without a current module that gives 0.
        if (device.Unlocked()) return device.GetUpgradePrice();
        var unlock = device.GetUnlockPrice();
        return unlock > 0 ? unlock : CookingModule.Current?.GetUpgradePrice(device.Key, device.GetPrestigeRequired()) ?? 0;
    }

    /// <summary>
    /// Relies on OnDeviceItem having enabled the button for a device that can be paid for. The
    /// price is read before the level goes up, so the coins taken are those for the level on offer.
    /// </summary>
    public void OnUpgrade()
    {
        if (data == null || currentChosen < 0 || currentChosen >= devices.Count) return;
        var device = devices[currentChosen];
        data.money -= device.GetUpgradePrice();
        device.IncrementUpgradeLevel();
        InitDevicesList();
        OnDeviceItem(currentChosen);
        Manager.GetIfPresent<StatsManager>()?.CookingUpgradeBought();
    }

    public void OnUnlock()
    {
        if (data == null || currentChosen < 0 || currentChosen >= devices.Count) return;
        var device = devices[currentChosen];
        data.money -= device.GetUnlockPrice();
        device.Unlock();
        // Runs after Unlock and before the list is rebuilt, so the entries are made from the
        // devices as InitDevices leaves them.
        workController?.workPlace?.InitDevices();
        InitDevicesList();
        OnDeviceItem(currentChosen);
    }

    public void OnDeviceCategory() => OnCategory(Device.Category.DEVICE);
    public void OnFoodCategory() => OnCategory(Device.Category.FOOD);
    public void OnFurnitureCategory() => OnCategory(Device.Category.FURNITURE);

    /// <summary>
    /// A click on the open tab changes nothing and keeps the selection. Clearing comes last because
    /// InitDevicesList can put a category mark on the very tab being opened.
    /// </summary>
    public void OnCategory(Device.Category category)
    {
        if (category == currentCategory) return;
        currentCategory = category;
        InitDevicesList();
        OnDeviceItem(0);
        ClearExclamationMarks(category);
    }

    /// <summary>
    /// Removes the tab's marks for the whole category at once. The marks on the entries stay until
    /// OnDeviceItem is called for each device.
    /// </summary>
    public void ClearExclamationMarks(Device.Category category)
    {
        foreach (var device in workController?.workPlace?.devices ?? [])
            if (device.category == category) ExclamationMarkController.ClearMarksWithKey(CATEGORY_MARK + device.Key);
    }

    /// <summary>
    /// Gives null without a connector or for a category that has no tab; the callers then skip
    /// their work.
    /// </summary>
    public Button? GetCategoryButton(Device.Category category) => category switch
    {
        Device.Category.FOOD => connector?.foodButton,
        Device.Category.DEVICE => connector?.devicesButton,
        Device.Category.FURNITURE => connector?.furnitureButton,
        _ => null,
    };

    public void ShowExclamationMark(Device device, GameObject entry)
    {
        // The tab is marked just when the entry's mark was really created, so a null result here
        // leaves the tab alone too.
        var mark = ExclamationMarkController.ShowExclamationMark(ITEM_MARK + device.Key, ExclamationMarkController.CreateDefaultMarkPlacement(entry, markTemplate));
        if (mark != null) ShowExclamationMarkOnCategoryButton(device.category, CATEGORY_MARK + device.Key);
    }

    /// The tab's mark is its last child, so it is drawn over the tab's own picture and label.
    public void ShowExclamationMarkOnCategoryButton(Device.Category category, string key)
    {
        if (GetCategoryButton(category) is not { } tab) return;
        var mark = ExclamationMarkController.ShowExclamationMark(key, ExclamationMarkController.CreateDefaultMarkPlacement(tab.GameObject, markTemplate));
        mark?.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// Leaves out the open category, whose entries and tab InitDevicesList has already handled.
    /// Keys are per device, so one tab can carry a mark for several devices.
    /// </summary>
    public void ShowCategoryExclamationMarksIfSomethingNew()
    {
        foreach (var device in workController?.workPlace?.devices ?? [])
            if (device.category != currentCategory && Unlockable(device))
                ShowExclamationMarkOnCategoryButton(device.category, CATEGORY_MARK + device.Key);
    }

    public void OnReturn() => Manager.Get<StateMachineManager>()?.PopState();
}
