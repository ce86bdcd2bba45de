/*
 * Turns the shop's scene objects into a small interface for CookingUpgradesState: clicks go out
 * through the callback fields, and names, prices and bars come in through method calls. ClearList
 * and AddItem build the list, after which SetHighlight and SetDeviceItem show the selection. The
 * buy button is shared by unlocking and upgrading, and SetDeviceItem decides which callback it
 * runs.
 */
using Common.Managers;
using Common.Managers.States.UI;
using GameUI;
using Platform.UI;

namespace States;

/// The restaurant's shop: category tabs, the device list, the chosen device's panel and its buy button.
public partial class CookingUpgradesStateConnector : UIConnector
{
    public GameObject? deviceItemTemplate;
    public Transform? deviceItemParent;
    public DeviceUpgradesItem deviceUpgradeItem = new();
    public Button? devicesButton, foodButton, furnitureButton, upgradeButton, returnButton;
    public Text? upgradeCostText;
    public TranslateText? unlocksOnPrestigeText;
    public Action<int>? onItemClicked;
    public Action? onDevicesButton, onFoodButton, onFurnitureButton, onUpgradeButton, onUnlockButton, onReturnButton;
    /// <summary>
    /// Keyed by the index given to AddItem, which is also what onItemClicked reports.
    /// </summary>
    public Dictionary<int, DeviceListItem> deviceListItems = [];

    protected override void Awake()
    {
        // The lambdas read the callback fields at the moment of the click, so the state can assign
        // them after Awake has run. Unlocking has no line of its own here, since SetDeviceItem
        // routes the buy button to it.
        devicesButton?.OnClick.AddListener(() => onDevicesButton?.Invoke());
        foodButton?.OnClick.AddListener(() => onFoodButton?.Invoke());
        furnitureButton?.OnClick.AddListener(() => onFurnitureButton?.Invoke());
        upgradeButton?.OnClick.AddListener(() => onUpgradeButton?.Invoke());
        returnButton?.OnClick.AddListener(() => onReturnButton?.Invoke());
    }

    public void ClearList()
    {
        // Goes from the last child to the first because DestroyImmediate shrinks the child list at
        // once; counting upwards would skip children.
        if (deviceItemParent != null)
            for (var i = deviceItemParent.ChildCount - 1; i >= 0; i--) DestroyImmediate(deviceItemParent.GetChild(i).GameObject);
        deviceListItems = [];
    }

    public GameObject? AddItem(int index, string name, string currentLevel, bool locked)
    {
        // Returns null when the template or parent is missing, and the caller then places no mark.
        // The template must carry a DeviceListItem, which is used without a check.
        if (deviceItemTemplate == null || deviceItemParent == null) return null;
        var obj = Instantiate(deviceItemTemplate, deviceItemParent);
        obj.Transform.LocalScale = Vector3.One;
        var item = obj.GetComponent<DeviceListItem>()!;
        deviceListItems[index] = item;
        item.Init(name, currentLevel, locked);
        item.button?.OnClick.AddListener(() => onItemClicked?.Invoke(index));
        return obj;
    }

    public void SetHighlight(int index)
    {
        // Every entry is switched off first, so at most one stays lit; an index without an entry
        // leaves none lit.
        foreach (var item in deviceListItems.Values) item.SetHighlight(false);
        if (deviceListItems.TryGetValue(index, out var chosen)) chosen.SetHighlight(true);
    }

    public void SetDeviceItem(string name, Platform.Rendering.Sprite? sprite, IReadOnlyList<UpgradeConfig> upgrades, int price, bool enoughPrestige, bool locked,
        int requiredPrestige)
    {
        var panel = deviceUpgradeItem;
        if (panel.deviceName != null) panel.deviceName.Value = name;
        if (panel.deviceImage != null) panel.deviceImage.Sprite = sprite;
        if (upgradeCostText != null) upgradeCostText.Value = price.ToString(System.Globalization.CultureInfo.InvariantCulture);

        if (panel.upgradeBarsParent != null)
        {
            // Bars are made anew for each device, since the number of effects can differ. Old ones
            // go even when there is no template to make new ones from.
            for (var i = panel.upgradeBarsParent.ChildCount - 1; i >= 0; i--) DestroyImmediate(panel.upgradeBarsParent.GetChild(i).GameObject);
            if (panel.upgradeBarTemplate != null)
                foreach (var upgrade in upgrades)
                {
                    var bar = Instantiate(panel.upgradeBarTemplate, panel.upgradeBarsParent);
                    bar.Transform.LocalScale = Vector3.One;
                    bar.GetComponent<UpgradeBar>()?.Init(upgrade.name, upgrade.value, upgrade.progress);
                }
        }

        if (upgradeButton?.GetComponentInChildren<TranslateText>(true) is { } label)
        {
            (label.translationKey, label.defaultText) = locked ? ("cooking.unlock", "buy") : ("cooking.upgrade", "upgrade");
            label.RefreshNow();
        }
        // Replaces the earlier click handler, including the one from Awake, so a click runs
        // exactly one purchase callback. The value of locked is fixed for this device until the
        // next call. With too little prestige the old handler stays, and the state disables the
        // button instead.
        if (enoughPrestige && upgradeButton != null)
        {
            upgradeButton.OnClick.RemoveAllListeners();
            upgradeButton.OnClick.AddListener(() => (locked ? onUnlockButton : onUpgradeButton)?.Invoke());
        }
        if ((locked || !enoughPrestige) && unlocksOnPrestigeText != null)
        {
            // A visitor left from the previous device could fill "{0}" with that device's prestige
            // first, leaving nothing for the new number to replace.
            unlocksOnPrestigeText.ClearVisitors();
            var required = requiredPrestige.ToString(System.Globalization.CultureInfo.InvariantCulture);
            unlocksOnPrestigeText.AddVisitor(text => text.Replace("{0}", required, StringComparison.Ordinal));
            unlocksOnPrestigeText.RefreshNow();
        }
        foreach (var obj in panel.lockedGO) obj.SetActive(locked);
        foreach (var obj in panel.unlockedGO) obj.SetActive(!locked);
    }

    /// Nothing chosen: no name, picture, bars or button.
    public void ClearDeviceItem()
    {
        // With both flags false this skips the click handler and the prestige text, but it still
        // writes a price of "0" and shows the unlocked objects. The lines below undo that, so they
        // must come after it.
        SetDeviceItem("", null, [], 0, false, false, 0);
        if (upgradeCostText != null) upgradeCostText.Value = "";
        SetUpgradeButtonInteractable(false);
        upgradeButton?.GameObject.SetActive(false);
        foreach (var obj in deviceUpgradeItem.lockedGO.Concat(deviceUpgradeItem.unlockedGO)) obj.SetActive(false);
    }

    public void SetUpgradeButtonInteractable(bool interactable)
    {
        if (upgradeButton == null) return;
        upgradeButton.Interactable = interactable;
        // The colour change is optional: a button without a ColorController still gets its
        // interactable state.
        if (upgradeButton.GetComponent<ColorController>() is not { } colour) return;
        colour.category = interactable ? ColorManager.ColorCategory.HIGHLIGHT_COLOR : ColorManager.ColorCategory.DISABLED_COLOR;
        colour.UpdateColor();
    }
}
