/*
 * Turns one hospital kit into a card and sells it. The equipment page calls Init once after
 * spawning the card and UpdateItem on later refreshes; UpdateItem derives the state from the kit's
 * level, the player's level and the page's flag, and UpdateItemState shows the matching panels.
 * Both buttons lead to BuyUpgrade, whose purchase callback raises the kit's level and refreshes
 * the page, which comes back to UpdateItem. The state is therefore recomputed on each refresh, not
 * set by the purchase itself.
 */
using System.Globalization;
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// One kit of hospital equipment on the equipment page: locked below its level, then bought, then, once every
/// kit is owned, upgraded for a better pay per cure.
public partial class HospitalUpgradeItem : Behaviour
{
    public ItemState itemState;
    public Button? itemUnlockButton;
    public Button? itemUpgradeButton;
    public GameObject? itemUnlockedPanel;
    public GameObject? itemLockedPanel;
    public GameObject? itemUnlockedButtonPanel;
    public Image? itemIcon;
    public Image? itemLockedIcon;
    public Text? itemName;
    public Text? itemLockedName;
    public Text? itemLevel;
    public Text? itemPrestigeRequirementText;
    public Text? itemUnlockPriceText;
    public Text? itemUpgradePriceText;
    public int upgradeIndex;
    public HospitalManager.Upgrade? itemUpgrade;
    public HospitalUpgradesFragment? parentFragment;

    private static HospitalManager? hospitalManager => Manager.GetIfPresent<HospitalManager>();

    protected override void Awake()
    {
        itemUnlockButton?.OnClick.AddListener(BuyUpgrade);
        itemUpgradeButton?.OnClick.AddListener(BuyUpgrade);
    }

    /// <summary>
    /// The index must be the kit's position in the hospital's upgrades, because BuyUpgrade uses it
    /// to find the kit before and to raise the level. The card must already hang under the page,
    /// since the page is looked up among its parents.
    /// </summary>
    public void Init(int index, HospitalManager.Upgrade upgrade, bool upgradeable)
    {
        ArgumentNullException.ThrowIfNull(upgrade);
        UpdateItem(upgrade, upgradeable);
        upgradeIndex = index;
        var name = TranslationsManager.Translate(upgrade.nameTranslationKey, upgrade.name);
        if (itemName != null) itemName.Value = name;
        if (itemLockedName != null) itemLockedName.Value = name;
        if (itemIcon != null) itemIcon.Sprite = upgrade.icon;
        if (itemLockedIcon != null) itemLockedIcon.Sprite = upgrade.icon;
        if (itemPrestigeRequirementText != null)
            itemPrestigeRequirementText.Value = TranslationsManager.Translate("hospital.item.level.requirement", "Level {0}").Replace("{0}", upgrade.prestigeRequirement.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        parentFragment = GetComponentInParent<HospitalUpgradesFragment>();
    }

    public void UpdateItem(HospitalManager.Upgrade upgrade, bool upgradeable)
    {
        ArgumentNullException.ThrowIfNull(upgrade);
        itemUpgrade = upgrade;
        var price = upgrade.price.ToString(CultureInfo.InvariantCulture);
        if (itemUnlockPriceText != null) itemUnlockPriceText.Value = price;
        if (itemUpgradePriceText != null) itemUpgradePriceText.Value = price;
        // Without a progress manager the player counts as level 1.
        var playerLevel = Manager.GetIfPresent<ProgressManager>()?.level ?? 1;
        // Level 0 means not owned. With a requirement of 5, a player at level 4 gets LOCKED and
        // one at level 5 gets UNLOCKED. From kit level 1 on the player's level no longer matters,
        // and the flag alone decides between UPGRADEABLE and BOUGHT.
        itemState = upgrade.level == 0
            ? playerLevel >= upgrade.prestigeRequirement ? ItemState.UNLOCKED : ItemState.LOCKED
            : upgradeable ? ItemState.UPGRADEABLE : ItemState.BOUGHT;
        // The shown level is ten times the stored one, so a kit at level 3 reads 30.
        if (itemLevel != null)
            itemLevel.Value = TranslationsManager.Translate("hospital.item.level", "Level {0}").Replace("{0}", (upgrade.level * 10).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        UpdateItemState();
    }

    /// <summary>
    /// Past the locked case, just one of three things shows: the unlock button, the upgrade button
    /// or the panel of a bought kit. The level text appears only while the kit can be upgraded.
    /// </summary>
    public void UpdateItemState()
    {
        if (itemState == ItemState.LOCKED)
        {
            itemUnlockedPanel?.SetActive(false);
            itemLevel?.GameObject.SetActive(false);
            itemLockedPanel?.SetActive(true);
            return;
        }
        itemUnlockedPanel?.SetActive(true);
        itemLockedPanel?.SetActive(false);
        itemLevel?.GameObject.SetActive(itemState == ItemState.UPGRADEABLE);
        itemUnlockButton?.GameObject.SetActive(itemState == ItemState.UNLOCKED);
        itemUpgradeButton?.GameObject.SetActive(itemState == ItemState.UPGRADEABLE);
        itemUnlockedButtonPanel?.SetActive(itemState == ItemState.BOUGHT);
    }

    /// Pays the price in coins: the first purchase brings a new kind of patient, every purchase experience.
    public void BuyUpgrade()
    {
        if (hospitalManager is not { } hospital || itemUpgrade is not { } upgrade) return;
        // Kits 0 and 1 have no predecessor to satisfy. From 2 on the kit just before must be
        // owned, which chains: kit 3 asks for 2, and 2 asks for 1.
        if (upgradeIndex >= 2 && hospital.upgrades[upgradeIndex - 1].level == 0)
        {
            ShowGenericPopup("hospital.popup.unlock.prev.item", "You have to buy all previous items to buy that one!", true, false);
            return;
        }
        var price = upgrade.price;
        // Read before the purchase, because the callback raises the level and a first purchase
        // could not be told from an upgrade afterwards.
        var first = upgrade.level == 0;
        // The page is refreshed last, so the cards are recomputed with both the new experience and
        // the raised kit level.
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.TryToBuySomething(price, () =>
        {
            if (first) parentFragment?.ShowPatientUnlockedNotification(upgrade.icon);
            parentFragment?.PlayCoinsAnimator(-price);
            Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(upgrade.prestigeToAddOnUnlock);
            hospital.IncreaseUpgradeLevel(upgradeIndex);
            parentFragment?.UpdateFragment();
        }, null, null);
    }

    public static void ShowGenericPopup(string translationKey, string defaultText, bool showLeftButton, bool showRightButton) =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<GenericPopupState>(GenericPopup(translationKey, defaultText, showLeftButton, showRightButton));

    /// "back" on the left and "yes" on the right, each shown only when asked for; either one closes the popup.
    public static GenericPopupStateStartParameter GenericPopup(string translationKey, string defaultText, bool showLeftButton, bool showRightButton)
    {
        // Pops the top state of the machine, which is this popup while its buttons are in reach.
        static void Close() => Manager.GetIfPresent<StateMachineManager>()?.PopState();
        var popup = GenericPopupStateStartParameter.Question(translationKey, defaultText, "pets.popup.button.back", "back", Close, "pets.popup.button.ok", "yes", Close);
        if (!showLeftButton) popup.configureLeftButton = GenericPopupStateStartParameter.Hide;
        if (!showRightButton) popup.configureRightButton = GenericPopupStateStartParameter.Hide;
        return popup;
    }
}
