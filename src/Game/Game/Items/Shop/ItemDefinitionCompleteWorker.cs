/*
 * Binds one list cell to one equipment entry and handles its buttons. Work stores the element and
 * the cell, fills picture, level, stats and price, resets what an earlier fill may have switched,
 * and then picks one layout for the bottom button: bought, locked, affordable or not affordable.
 * The upper button and the overlay follow from that choice. Handlers that buy or unlock do not
 * redraw the cell themselves; they call MarkDirty, and the list fills it again from the stored
 * state. The item and connector fields change with each fill, so handlers capture the element they
 * were set up for.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using GameUI;
using ItemVInventory;
using Platform.Animation;
using Platform.UI;
using States;

namespace Gameplay;

/// Fills an equipment cell from the catalogue, the item and the backpack, and gives its buttons what the item's
/// state allows: wear it, unlock it by an ad, see why it is locked, buy it, get more coins, or upgrade it.
public class ItemDefinitionCompleteWorker : ScrollableItemWorker
{
    public const string AdTag = "Rewarded";

    public ItemDefinitionDataElement? item;
    public ItemDefinitionItemConnector? connector;

    /// <summary>
    /// Follows the current item, so code that finishes later has to copy it first, as WatchToUnlock
    /// does.
    /// </summary>
    private string Key => item?.itemConfigItem?.key ?? "";

    public override void Work(ScrollableListElement element) => Work(element, element.connector!);

    public override void Work(ScrollableListElement element, ScrollableItemConnector connector)
    {
        // An element or cell of another kind is ignored, and the fields keep their earlier values.
        if (element is not ItemDefinitionDataElement data || connector is not ItemDefinitionItemConnector cell) return;
        item = data;
        this.connector = cell;
        Work(data);
    }

    /// <summary>
    /// Needs the connector field set beforehand. The helpers read the item field and not the
    /// parameter, so both must be the same element.
    /// </summary>
    public virtual void Work(ItemDefinitionDataElement element)
    {
        var cell = connector!;
        var definition = element.itemDefinition;
        if (cell.ItemIcon != null) cell.ItemIcon.Sprite = definition?.itemSprite ?? element.wrapper?.GetSprite();
        if (cell.itemLevel != null) cell.itemLevel.Value = GetItemLevel(element).ToString(CultureInfo.InvariantCulture);
        SetStats();
        if (cell.priceText != null) cell.priceText.Value = PriceText();
        if (cell.priceIcon != null)
        {
            cell.priceIcon.Sprite = PriceIcon();
            // Hidden when there is no currency picture, so that no empty image is left beside the
            // price.
            cell.priceIcon.GameObject.SetActive(cell.priceIcon.Sprite != null);
        }
        var upgradeable = SetUpUpgrades(out var countText);
        if (upgradeable)
        {
            if (cell.upgradeCount != null) cell.upgradeCount.Value = countText;
            if (cell.upgradeIcon != null) cell.upgradeIcon.Sprite = UpgradeIcon();
        }
        else if (cell.upgradeCount != null) cell.upgradeCount.Value = "";
        // A cell may have shown another item before, so it goes back to one base state here and
        // each layout sets only what differs. Without this, a cell that was once locked would keep
        // its lock.
        cell.lockedButtonGO?.SetActive(false);
        cell.upperButton?.GameObject.SetActive(false);
        cell.upperRightTopBarGO?.SetActive(true);
        cell.upgradeButtonGO?.SetActive(true);
        if (cell.bottomButton != null)
        {
            cell.bottomButton.Interactable = true;
            // Listeners add up. If they stayed, one tap would also run the handler of an earlier
            // fill.
            cell.bottomButton.OnClick.RemoveAllListeners();
        }
        bool available;
        // The order decides: an owned entry stays usable even if a requirement is unmet, and a
        // lock is looked at before the price.
        if (IsBought())
        {
            SetBoughtButtonLayout(element, cell);
            available = true;
        }
        else if (IsLocked())
        {
            // An item that only waits for an ad counts as available, so it is not greyed; one held
            // back by level is.
            available = IsLockedByAds();
            SetLockedButtonLayout(available);
        }
        else
        {
            if (IsAffordable()) SetAffordableButtonLayout();
            else SetNotAffordableButtonLayout();
            available = true;
        }
        // Of the layouts here only the bought one shows the upper button. In the others, the
        // listener set now sits behind a hidden button.
        if (upgradeable && available) SetUpgradeableButtonLayout();
        else SetNonUpgradeableButtonLayout();
        ShowOverlay(available);
    }

    /// <summary>
    /// Levels are stored from 0 and shown from 1, so a stored 0 reads as 1; a missing definition
    /// reads as 1 too.
    /// </summary>
    public static int GetItemLevel(ItemDefinitionDataElement element) => (element.itemDefinition?.level ?? 0) + 1;

    /// <summary>
    /// Takes the first level requirement and drops any fraction, so 4.9 gives 4; without one the
    /// result is 0.
    /// </summary>
    public static int GetRequiredLevel(ItemDefinitionDataElement element) =>
        (int)(element.itemConfigItem?.requirements.FirstOrDefault(r => r.requirement is LevelRequirement)?.value ?? 0);

    /// <summary>
    /// Removes the old rows before adding new ones, or a refilled cell would keep both. The
    /// children are walked from the last to the first, so a removal cannot shift an index still to
    /// come.
    /// </summary>
    public virtual void SetStats()
    {
        var cell = connector!;
        for (var i = 0; i < 2; i++)
            if (cell.statsParent is { } parent)
                for (var c = parent.ChildCount - 1; c >= 0; c--) Destroy(parent.GetChild(c).GameObject);
        if (item?.wrapper is not { } wrapper) return;
        foreach (var stat in item.stats?.stats ?? []) cell.AddStat(stat.GetSprite(), stat.GetValue(wrapper, 0));
    }

    /// <summary>
    /// Only the first price is shown, while IsAffordable and the purchase go through the whole
    /// list.
    /// </summary>
    private PriceWrapper? FirstPrice => item?.itemConfigItem?.prices.FirstOrDefault();

    /// <summary>
    /// A currency may name its own price for this key; without a currency the plain amount is
    /// shown, and without a price nothing.
    /// </summary>
    public string PriceText() => FirstPrice is { currency: { } currency } price
        ? currency.GetPrice(Key, price.defaultAmount).ToString(CultureInfo.InvariantCulture)
        : FirstPrice is { } bare ? bare.defaultAmount.ToString(CultureInfo.InvariantCulture) : "";

    public Platform.Rendering.Sprite? PriceIcon() => FirstPrice?.currency?.GetSprite();

    /// The first shard requirement against the backpack: true when it is met and the item can still go up.
    public bool SetUpUpgrades(out string countText)
    {
        countText = "";
        var definition = item?.itemDefinition;
        if (definition == null || !definition.CanBeUpgraded()) return false;
        var requirement = definition.GetUpgradeRequirements().FirstOrDefault();
        // Guards the two index accesses below against an empty requirement.
        if (requirement == null || requirement.itemsIds.Count == 0) return false;
        var have = PlayerInventory.Backpack?.GetItemCount(requirement.itemsIds[0]) ?? 0;
        // The two lists run in parallel, so index 0 is the amount for the id just counted. With 7
        // held and 10 needed the text is "7/10" and the result false; with 10 held it is "10/10"
        // and true.
        var need = requirement.itemsCount[0];
        countText = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", have, need);
        return have >= need;
    }

    /// <summary>
    /// Uses the same first id as SetUpUpgrades, so the picture belongs to the count beside it.
    /// </summary>
    public Platform.Rendering.Sprite? UpgradeIcon()
    {
        var id = item?.itemDefinition?.GetUpgradeRequirements().FirstOrDefault()?.itemsIds.FirstOrDefault();
        return id == null ? null : Manager.GetIfPresent<ItemsManager>()?.GetItemDefinition(id)?.itemSprite;
    }

    /// <summary>
    /// An element without a catalogue entry is neither bought nor locked and counts as affordable,
    /// so it gets the buy layout, whose handler returns when there is no entry.
    /// </summary>
    public bool IsBought() => item?.itemConfigItem?.IsOwnedOrFree() ?? false;

    public bool IsLocked() => item?.itemConfigItem?.requirements.Any(r => !r.CheckIfMet(Key)) ?? false;

    /// <summary>
    /// An unmet level hides the ad offer. With level 5 required, a player at level 3 sees the plain
    /// lock, and the unlock button appears at level 5 if the ad is still needed.
    /// </summary>
    public bool IsLockedByAds()
    {
        var requirements = item?.itemConfigItem?.requirements ?? [];
        return requirements.Any(r => r.requirement is AdRequirement && !r.CheckIfMet(Key))
            && !requirements.Any(r => r.requirement is LevelRequirement && !r.CheckIfMet(Key));
    }

    /// <summary>
    /// Each price must be payable by itself. A price without a currency cannot be paid, while an
    /// empty list is affordable.
    /// </summary>
    public bool IsAffordable() => item?.itemConfigItem?.prices.All(p => p.currency?.CanIBuyThis(Key, p.defaultAmount) ?? false) ?? true;

    private static void Labels(ItemDefinitionItemConnector cell, bool build, bool buy, bool unlock)
    {
        // All three are set at each call, so no label is left over from the previous layout.
        cell.buildButtonGO?.SetActive(build);
        cell.buyButtonGO?.SetActive(buy);
        cell.unlockButtonGO?.SetActive(unlock);
    }

    private static void Tint(Button? button, Color colour)
    {
        if (button?.TargetGraphic is { } face) face.Color = colour;
    }

    public virtual void SetBoughtButtonLayout(ItemDefinitionDataElement element, ItemDefinitionItemConnector cell)
    {
        Labels(cell, build: true, buy: false, unlock: false);
        cell.upperButton?.GameObject.SetActive(true);
        Tint(cell.bottomButton, cell.buyButtonColor);
        cell.bottomButton?.OnClick.AddListener(() => Use(element));
    }

    private void SetLockedButtonLayout(bool byAds)
    {
        var cell = connector!;
        if (byAds)
        {
            Labels(cell, build: false, buy: false, unlock: true);
            Tint(cell.bottomButton, cell.mainButtonColor);
            // Copied into a local because the field may point to another element by the time the
            // button is tapped.
            var element = item!;
            cell.bottomButton?.OnClick.AddListener(() => WatchToUnlock(element));
            return;
        }
        Labels(cell, build: false, buy: false, unlock: false);
        cell.lockedButtonGO?.SetActive(true);
        cell.upperRightTopBarGO?.SetActive(false);
        // The bottom button is dead in this state; taps are answered by the separate locked
        // button.
        if (cell.bottomButton != null) cell.bottomButton.Interactable = false;
        Tint(cell.bottomButton, cell.lockedButtonColor);
        if (cell.lockedButton == null) return;
        // Work clears only the bottom button, so this one has to drop its old listeners itself.
        cell.lockedButton.OnClick.RemoveAllListeners();
        // Read now, so that the popup names the level of this item and not of one shown later.
        // Item and entry exist here, because IsLocked was true.
        var required = GetRequiredLevel(item!);
        if (item!.itemConfigItem!.requirements.Any(r => r.requirement is LevelRequirement && !r.CheckIfMet(Key)))
            cell.lockedButton.OnClick.AddListener(() => ShowLevelPopup(required));
    }

    private void SetAffordableButtonLayout()
    {
        var cell = connector!;
        Labels(cell, build: false, buy: true, unlock: false);
        Tint(cell.bottomButton, cell.buyButtonColor);
        var element = item!;
        // The balance may have changed since the fill, so the purchase tests requirements and
        // prices again when tapped.
        cell.bottomButton?.OnClick.AddListener(() => Buy(element));
    }

    private void SetNotAffordableButtonLayout()
    {
        var cell = connector!;
        Labels(cell, build: false, buy: true, unlock: false);
        Tint(cell.bottomButton, cell.limitedButtonColor);
        var element = item!;
        // The button stays active when the player is short of money and leads to the currency's
        // offer.
        cell.bottomButton?.OnClick.AddListener(() => GetMoreCurrency(element));
    }

    private void SetUpgradeableButtonLayout()
    {
        var cell = connector!;
        if (cell.upperButton == null) return;
        cell.upperButton.OnClick.RemoveAllListeners();
        Tint(cell.upperButton, cell.buyButtonColor);
        // The worker goes along so that the confirmation can mark this element dirty after the
        // upgrade.
        var parameter = new ConfirmUpgradeStateStartParameter { item = item, worker = this };
        cell.upperButton.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PushState<ConfirmUpgradeState>(parameter));
    }

    private void SetNonUpgradeableButtonLayout()
    {
        var cell = connector!;
        if (cell.upperButton == null) return;
        cell.upperButton.OnClick.RemoveAllListeners();
        // Two cases end up here. An item that cannot go up, or has no definition, loses the
        // button; one that can, but lacks shards or is not available, gets a tinted button leading
        // to the reward ads.
        if (item?.itemDefinition?.CanBeUpgraded() != true)
        {
            cell.upperButton.GameObject.SetActive(false);
            return;
        }
        Tint(cell.upperButton, cell.limitedButtonColor);
        cell.upperButton.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchAdForRewardsState>());
    }

    /// A locked cell is greyed; an available one plays its "new" animation the first time it shows.
    private void ShowOverlay(bool available)
    {
        var overlay = connector!.disabledGO;
        if (overlay == null) return;
        if (!available)
        {
            overlay.SetActive(true);
            return;
        }
        // An inactive cell is skipped without being marked, so its first animation is kept until
        // it can play. Marking comes before playing, so the next fill does not start it again.
        if (!ExclamationMarkController.ExclamationMarkShown(Key) && GameObject.ActiveInHierarchy)
        {
            ExclamationMarkController.ShowExclamationMark(Key);
            overlay.SetActive(true);
            overlay.GetComponentInChildren<Animator>(true)?.SetTrigger("play");
            return;
        }
        overlay.SetActive(false);
    }

    /// A block item goes into the hand and the hotbar (or on to placing it from above); a piece of gear is worn in
    /// place of the one of its kind; then play resumes.
    public static void Use(ItemDefinitionDataElement element)
    {
        if (element.voxel != null)
        {
            UseBlock(element.voxel);
            return;
        }
        // Gear that is already worn is left alone, and the call only returns to play.
        if (element.itemDefinition is { equipped: false } gear && PlayerInventory.Equipment is { } equipment)
        {
            // What is worn of the same type comes off first, so the new piece takes its place and
            // does not join it.
            foreach (var worn in equipment.GetEquipment().Where(d => d.itemType == gear.itemType)) equipment.Unequip(worn);
            equipment.Equip(gear, gear.level);
        }
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
    }

    private static void UseBlock(Tessaly.Voxel voxel)
    {
        // Read before the hand changes, because the placement check below needs the block held
        // until now.
        var previous = Tessaly.ExampleInventory.HeldBlock;
        var facts = GameplayFacts.get;
        facts?.AddFact(Fact.TOOLKIT_SLOT_CHANGED, new Tessaly.ToolkitSlotContext { voxel = voxel.index });
        // A block placed as a whole object goes on to the placement screen, which closes the others itself.
        if (!ChooseBlockButtonController.CheckSwitchingToIsometric(voxel, previous))
            Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        // Chosen for the cell the player aimed at: it goes there at once.
        if (facts?.FactExists(Fact.INSTANT_PLACE_VOXEL_SELECTED) == true)
        {
            // The hand must hold the new block before OnAdd runs, or the previous one would be
            // used.
            Tessaly.ExampleInventory.HeldBlock = voxel.index;
            PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<Tessaly.CameraEventsSender>()?.voxelHoverAction?.OnAdd();
            // Removed so that the next block chosen is not placed at once as well.
            facts.RemoveFact(Fact.INSTANT_PLACE_VOXEL_SELECTED);
        }
        Tessaly.ExampleInventory.HeldBlock = voxel.index;
    }

    /// Only a finished ad counts.
    private void WatchToUnlock(ItemDefinitionDataElement element)
    {
        var ads = Manager.GetIfPresent<RewardedAdsManager>();
        if (ads == null)
        {
            UnavailableOffer.Show();
            return;
        }
        // The ad ends later, when the cell may show another item, so the key is fixed before it
        // starts.
        var key = Key;
        ads.ShowRewardedAd(StatsManager.AdReason.BRINDLE_UNLOCK_CRAFTABLE, success =>
        {
            if (!success) return;
            AdRequirement.Increment(key);
            // Saved at once so that a watched ad is not lost if the game closes. The refill then
            // asks the requirement again, and the unlock layout stays while it is unmet.
            Platform.Storage.Prefs.Save();
            MarkDirty(element);
        }, null, AdTag);
    }

    private static void ShowLevelPopup(int level) =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<GenericPopupState>(
            GenericPopupStateStartParameter.NeedLevel("item.shop.need.higher.level", "You need to be level {0} to unlock this train", level));

    /// Marked bought only once every price was paid.
    private void Buy(ItemDefinitionDataElement element)
    {
        if (element.itemConfigItem is not { } entry) return;
        // When requirements or balance fail, this returns false with nothing taken, and the entry
        // and the cell stay as they are.
        if (!ItemConfig.Buy(entry, entry.key)) return;
        entry.SetAsOwned();
        // Has to follow SetAsOwned, since the refill reads the stored flag to choose the bought
        // layout.
        MarkDirty(element);
    }

    /// The currency's own offer of more, never a purchase that cannot succeed.
    private static void GetMoreCurrency(ItemDefinitionDataElement element)
    {
        var key = element.itemConfigItem?.key ?? "";
        // Looks for the first price that is short and whose currency can offer more. If the first
        // of two prices is covered and the second is not, the second one's currency makes the
        // offer; if none fits, nothing happens.
        var price = element.itemConfigItem?.prices.FirstOrDefault(p => p.currency != null && !p.currency.CanIBuyThis(key, p.defaultAmount) && p.currency.CanGetMoreCurrency());
        price?.currency!.GetMoreCurrency();
    }

    /// The list fills the cell again.
    public void MarkDirty(ScrollableListElement element)
    {
        // The flag is set before the refresh so that the list finds this element marked; without
        // an adapter on this object only the flag is set.
        element.isDirty = true;
        GetComponent<OptimizedScrollListAdapter>()?.Refresh(false);
    }
}
