/*
 * Keeps one weapon row in step with its config, the player's rank and the ammunition held. Init
 * writes the fixed parts, such as names, icons and required rank, and calls UpdateItem, which
 * works out the state and passes on to UpdateItemState to switch the panels. UpdateItem can be
 * called alone when only claim, rank or ammunition has changed. A press on either button goes
 * through BuyUpgrade to the parent RankFragment, and the row itself stays as it is until
 * UpdateItem runs again.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// One survival weapon on the rank tab: locked until the rank it asks for, then an ad unlocks it; once claimed its
/// ammunition shows, and an ad refills it until it is full.
public partial class WeaponItem : Behaviour
{
    public ItemState _itemState;
    public Button? itemUnlockButton, itemRefillButton;
    public GameObject? itemUnlockedPanel, itemLockedPanel, itemUnlockedButtonPanel;
    public Image? itemIcon, itemLockedIcon, itemAmmoIcon;
    public TranslateText? itemName, itemLockedName, itemLevelRequirementText;
    public Text? itemAmmoAmount;

    private SurvivalRankManager? _survivalRankManager;
    private WeaponsContext? _weaponsContext;
    /// <summary>
    /// The row's place as given to Init, sent back to the fragment so that it knows which weapon
    /// the offer concerns.
    /// </summary>
    private int _upgradeIndex;
    private WeaponConfig? _weaponItem;
    private RankFragment? _parentFragment;

    public ItemState itemState => _itemState;

    protected override void Awake()
    {
        _survivalRankManager = Manager.GetIfPresent<SurvivalRankManager>();
        // Both buttons share one handler; the state, not the button pressed, decides which offer
        // is made.
        itemUnlockButton?.OnClick.AddListener(BuyUpgrade);
        itemRefillButton?.OnClick.AddListener(BuyUpgrade);
        _parentFragment = GetComponentInParent<RankFragment>();
    }

    public void Init(int index, WeaponConfig config)
    {
        UpdateItem(config);
        _upgradeIndex = index;
        // The name appears on the open and on the locked panel, so both labels are filled whatever
        // the state; a missing one is skipped.
        foreach (var name in new[] { itemName, itemLockedName })
        {
            if (name == null) continue;
            name.defaultText = config.name;
            name.translationKey = config.nameTranslationKey;
            name.RefreshNow();
        }
        if (itemIcon != null) itemIcon.Sprite = config.icon;
        if (itemLockedIcon != null) itemLockedIcon.Sprite = config.icon;
        if (itemAmmoIcon != null) itemAmmoIcon.Sprite = config.ammoType?.icon;
        if (itemLevelRequirementText != null)
        {
            var level = config.unlockAtLevel.ToString(CultureInfo.InvariantCulture);
            // Init may run again on the same row, and an earlier visitor would still hold its old
            // level and could use up the "{0}" first.
            itemLevelRequirementText.ClearVisitors();
            itemLevelRequirementText.AddVisitor(text => text.Replace("{0}", level, StringComparison.Ordinal));
            itemLevelRequirementText.RefreshNow();
        }
        // The result depends on where the row hangs at the time, so the lookup from Awake is
        // repeated for a row that was put under the fragment afterwards.
        _parentFragment = GetComponentInParent<RankFragment>();
    }

    public void UpdateItem(WeaponConfig config)
    {
        _weaponItem = config;
        var ammo = SurvivalContextsBroadcaster.instance.GetContext<AmmoContext>();
        _weaponsContext ??= SurvivalContextsBroadcaster.instance.GetContext<WeaponsContext>();
        if (ammo != null && itemAmmoAmount != null && config.ammoType != null)
        {
            var (max, current) = ammo.GetAmmoForType(config.ammoType);
            // A negative maximum means there is no limit to show: 30 rounds read "30" with a
            // maximum of -1, but "30/90" with one of 90.
            itemAmmoAmount.Value = max < 0
                ? current.ToString(CultureInfo.InvariantCulture)
                : current.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        }
        // The claim is tested first, so a claimed weapon never falls back to locked, whatever the
        // rank. It counts as full only if the ammunition context exists and says so. Unclaimed,
        // the required rank itself is enough: with unlockAtLevel 3, rank index 2 gives LOCKED and
        // 3 gives UNLOCKED. Without a rank manager the index counts as 0.
        _itemState = config.claimed
            ? ammo != null && ammo.IsAmmoFull(config.ammoType) ? ItemState.FULLAMMO : ItemState.BOUGHT
            : (_survivalRankManager?.currentRankIndex ?? 0) >= config.unlockAtLevel ? ItemState.UNLOCKED : ItemState.LOCKED;
        UpdateItemState();
    }

    public void UpdateItemState()
    {
        var locked = _itemState == ItemState.LOCKED;
        itemLockedPanel?.SetActive(locked);
        itemUnlockedPanel?.SetActive(!locked);
        // The offers sit inside the unlocked panel, which is now hidden, so their own switches can
        // wait until the row opens.
        if (locked) return;
        itemUnlockButton?.GameObject.SetActive(_itemState == ItemState.UNLOCKED);
        itemRefillButton?.GameObject.SetActive(_itemState == ItemState.BOUGHT);
        itemUnlockedButtonPanel?.SetActive(_itemState == ItemState.FULLAMMO);
    }

    /// <summary>
    /// Only asks the fragment to make the offer, passing fallback text and translation key in pairs
    /// for the question and the button; nothing is granted here. Any state but BOUGHT takes the
    /// unlock wording, which fits because the two buttons show only in UNLOCKED and BOUGHT.
    /// </summary>
    public void BuyUpgrade()
    {
        if (_itemState == ItemState.BOUGHT)
            _parentFragment?.BuyItem("Do you want to watch an ad to refill ammo?", "survival.popup.refillammo", "Refill ammo", "survival.button.refillammo", _upgradeIndex);
        else _parentFragment?.BuyItem("Do you want to watch an ad to unlock this weapon?", "survival.popup.unlock", "Unlock", "survival.button.unlock", _upgradeIndex);
    }
}
