/*
 * Decides what one furniture card shows and what its button does, then carries out the tap. Work
 * tests the block as owned, locked, priced, then advert unlock, and the layout it picks sets the
 * faces, the colour and the tap listener. Ownership is a stock count under the block's key plus a
 * suffix; both a purchase and a watched advert raise it through AddOwned. One worker serves many
 * cards, so the furniture and connector fields hold just the card worked last, and tap handlers
 * use the element they captured instead. After a purchase or an advert, elements are marked dirty
 * and the grid is refreshed.
 */
using System.Globalization;
using Common.Behaviours;
using Common.Facts;
using Common.Managers;
using GameUI;
using Platform.Animation;
using States;
using Tessaly;
using Events;
using Platform.Rendering;
using Platform.UI;
using UEM;

namespace Gameplay;

/// Fills a furniture card by what the player may do with the block: build it when owned, wait for its requirements,
/// buy it with the catalogue's prices, or unlock it with an advert.
public class FurnitureItemCompleteWorker : ScrollableItemWorker
{
    public const string AdsSuffix = ".ads";
    public const string AdTag = "Rewarded";
    public const string BuyPopup = "BuyWithHCPopup";
    public const float LockedToastSeconds = 2f;

    /// <summary>
    /// The card being worked; IsBought, IsLocked, IsPurchasable and IsAffordable read it, so their
    /// answers hold for this element alone.
    /// </summary>
    public VoxelDataElement? furniture;
    public FurnitureItemConnector? connector;
    /// <summary>
    /// Grows by one handler with each card filled, and BuyVoxel calls them all, so a purchase marks
    /// every card filled since Init as dirty.
    /// </summary>
    public Action? refreshDirty;
    public OptimizedGridAdapter? gridAdapter;

    /// <summary>
    /// Drops the handlers gathered so far, so elements of an earlier list are no longer marked or
    /// kept alive through them.
    /// </summary>
    public override void Init() => refreshDirty = null;

    public override void Work(ScrollableListElement element)
    {
        // An element or connector of another type becomes null here, and Work() then returns
        // without touching a card.
        furniture = element as VoxelDataElement;
        connector = element.connector as FurnitureItemConnector;
        Work();
    }

    public override void Work(ScrollableListElement element, ScrollableItemConnector connector)
    {
        furniture = element as VoxelDataElement;
        this.connector = connector as FurnitureItemConnector;
        Work();
    }

    /// <summary>
    /// Needs furniture and connector set first. Ownership is tested before the lock, so a block
    /// already owned stays usable even if its requirements are not met now.
    /// </summary>
    public void Work()
    {
        var element = furniture;
        var card = connector;
        if (element?.voxel == null || card == null) return;
        if (card.furnitureIcon != null) card.furnitureIcon.Sprite = element.icon;
        // A card can be filled more than once; without this, a tap would also run the actions of
        // earlier fillings.
        card.bottomButton?.OnClick.RemoveAllListeners();
        // SetFaces does not touch the lock picture, so it is cleared here and only the locked
        // layout turns it on again.
        card.lockedGO?.SetActive(false);
        if (BlockCellLooks.IsHidden(element.voxel))
        {
            card.GameObject.SetActive(false);
            return;
        }
        var bought = IsBought();
        if (bought) SetBoughtButtonLayout(element, card);
        else if (IsLocked()) SetLockedButtonLayout(element, card);
        else if (IsPurchasable())
        {
            // Both priced layouts show the price; they differ in colour and in what a tap does.
            if (IsAffordable()) SetAffordableButtonLayout(element, card);
            else SetNotAffordableButtonLayout(element, card);
            if (card.priceText != null) card.priceText.Value = PriceText(element);
            if (card.priceIcon != null) card.priceIcon.Sprite = PriceIcon(element);
        }
        else SetWatchForAdButtonLayout(element, card);
        refreshDirty += () => element.isDirty = true;
        ShowOverlay(element, card, bought);
        // Added after the layout's own listener. It acts only if the current state is a furniture
        // host, so it does nothing while another kind of state is on top.
        card.bottomButton?.OnClick.AddListener(RefreshShopPage);
    }

    private ItemConfig.Item? Item => furniture?.configItem;

    private string Key => furniture?.name ?? "";

    /// <summary>
    /// Owned in developer mode, when the entry has no prices and its requirements are met, or when
    /// the stock count is above zero. An entry with no prices and no requirements is owned from the
    /// start, as All is true for an empty list.
    /// </summary>
    public bool IsBought()
    {
        if (IsDeveloper()) return true;
        if (Item is { } item && item.prices.Count == 0 && item.requirements.All(r => r.CheckIfMet(Key))) return true;
        return AdsCount(furniture!) > 0;
    }

    /// <summary>
    /// A block without a catalogue entry has no requirements to fail, so it is not locked.
    /// </summary>
    public bool IsLocked() => !IsDeveloper() && Item is { } item && !item.requirements.All(r => r.CheckIfMet(Key));

    public bool IsPurchasable() => Item is { prices.Count: > 0 };

    public bool IsAffordable() => Item is { } item && ItemConfig.CanAfford(item, Key);

    public bool IsUnlockedByAd() => AdsCount(furniture!) < 1;

    /// The first price as that currency asks it for this block; empty without a price.
    public string PriceText(VoxelDataElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var price = element.configItem?.prices.FirstOrDefault();
        // Empty also when the first price names no currency. The currency may ask something other
        // than the default amount, so the text comes from GetPrice.
        return price?.currency == null ? "" : price.currency.GetPrice(element.name, price.defaultAmount).ToString(CultureInfo.InvariantCulture);
    }

    /// The picture of the block's first currency; by the element, as one worker fills every card of the list.
    public static Sprite? PriceIcon(VoxelDataElement element) => element.configItem?.prices.FirstOrDefault()?.currency?.GetSprite();

    private static bool IsDeveloper() => DeveloperModeBehaviour.isInstance && DeveloperModeBehaviour.get!.isDeveloper;

    /// <summary>
    /// A block named "block.12" is counted under "block.12.ads". Changing the suffix would make
    /// blocks already counted look unowned.
    /// </summary>
    private static string AdsKey(VoxelDataElement element) => element.name + AdsSuffix;

    // Never refilled: the count only grows by purchases and adverts.
    private static int AdsCount(VoxelDataElement element) => AutoRefreshingStock.GetStockCount(AdsKey(element), float.NaN, int.MaxValue, 0);

    /// <summary>
    /// Must use the same key and stock settings as AdsCount, which reads this count back.
    /// </summary>
    public static void AddOwned(VoxelDataElement element) =>
        AutoRefreshingStock.IncrementStockCountByValue(AdsKey(element), 1, float.NaN, int.MaxValue, 0, allowOverflow: false);

    public void SetBoughtButtonLayout(VoxelDataElement element, FurnitureItemConnector card)
    {
        ArgumentNullException.ThrowIfNull(element);
        ArgumentNullException.ThrowIfNull(card);
        SetFaces(card, build: true, watch: false, buy: false);
        SetColor(card, ColorManager.ColorCategory.HIGHLIGHT_COLOR, card.buyButtonColor);
        card.bottomButton?.OnClick.AddListener(() => Use(element.voxel!));
    }

    public void SetLockedButtonLayout(VoxelDataElement element, FurnitureItemConnector card)
    {
        ArgumentNullException.ThrowIfNull(card);
        // With all three faces off, the lock picture is what marks the card.
        SetFaces(card, build: false, watch: false, buy: false);
        card.lockedGO?.SetActive(true);
        SetColor(card, ColorManager.ColorCategory.MAIN_COLOR, card.lockedButtonColor);
        card.bottomButton?.OnClick.AddListener(() =>
            ToastManager.ShowToast(Translate("block.locked.toast", "Block not yet unlocked!"), LockedToastSeconds));
    }

    public void SetAffordableButtonLayout(VoxelDataElement element, FurnitureItemConnector card)
    {
        ArgumentNullException.ThrowIfNull(card);
        SetFaces(card, build: false, watch: false, buy: true);
        SetColor(card, ColorManager.ColorCategory.MAIN_COLOR, card.buyButtonColor);
        card.bottomButton?.OnClick.AddListener(() => PushBuyPopup(element));
    }

    public void SetNotAffordableButtonLayout(VoxelDataElement element, FurnitureItemConnector card)
    {
        ArgumentNullException.ThrowIfNull(card);
        SetFaces(card, build: false, watch: false, buy: true);
        SetColor(card, ColorManager.ColorCategory.DISABLED_COLOR, card.limitedButtonColor);
        card.bottomButton?.OnClick.AddListener(() => GetMoreCurrency(element));
    }

    public void SetWatchForAdButtonLayout(VoxelDataElement element, FurnitureItemConnector card)
    {
        ArgumentNullException.ThrowIfNull(card);
        SetFaces(card, build: false, watch: true, buy: false);
        SetColor(card, ColorManager.ColorCategory.MAIN_COLOR, card.lockedButtonColor);
        card.bottomButton?.OnClick.AddListener(() => WatchAd(element));
    }

    /// <summary>
    /// Sets all three faces each time, so none is left over from the card's earlier state.
    /// </summary>
    private static void SetFaces(FurnitureItemConnector card, bool build, bool watch, bool buy)
    {
        card.buildButtonGO?.SetActive(build);
        card.unlockButtonGO?.SetActive(watch);
        card.buyButtonGO?.SetActive(buy);
    }

    private static void SetColor(FurnitureItemConnector card, ColorManager.ColorCategory category, ColorRepeater? color)
    {
        if (card.buttonColorController == null) return;
        card.buttonColorController.category = category;
        card.buttonColorController.repeater = color;
        // Category and repeater are both set before this call, so the update sees the new pair.
        card.buttonColorController.UpdateColor();
    }

    // An owned card plays its "new" animation once per block, for good.
    private static void ShowOverlay(VoxelDataElement element, FurnitureItemConnector card, bool bought)
    {
        if (card.disabledGO == null) return;
        if (!bought)
        {
            card.disabledGO.SetActive(true);
            return;
        }
        // Inactive children are searched too, since the overlay may be switched off at this point.
        var animator = card.disabledGO.GetComponentInChildren<Animator>(includeInactive: true);
        if (ExclamationMarkController.ExclamationMarkShown(element.name) || animator == null)
        {
            card.disabledGO.SetActive(false);
            return;
        }
        // Marked as shown before it plays, so the next filling of this card hides the overlay
        // instead of playing again.
        ExclamationMarkController.AddMarkToData(null, element.name);
        card.disabledGO.SetActive(true);
        animator.SetTrigger("play");
    }

    /// Seconds after the list closed before the player's own vehicle comes out in its new look.
    public const float BoundVehicleDelay = 0.5f;

    /// Puts the block in hand and in the hotbar's selected slot, then goes back to play or on to placing it from above.
    /// A block that stands for a look of the player's own vehicle brings that vehicle out in the look instead.
    public static void Use(Voxel voxel)
    {
        ArgumentNullException.ThrowIfNull(voxel);
        if (voxel.GetComponent<ChangeBoundVehicleVoxelEvents>() is { } look)
        {
            UseBoundVehicleLook(look);
            return;
        }
        // Read before HeldBlock may be overwritten below, because the placement check needs the
        // block held until now.
        var previous = ExampleInventory.HeldBlock;
        var facts = GameplayFacts.get;
        // With the toolkit enabled the held block is not set here; only the slot fact below
        // carries the choice.
        if (facts == null || !facts.FactExists(Fact.TOOLKIT_ENABLED)) ExampleInventory.HeldBlock = voxel.index;
        facts?.AddFact(Fact.TOOLKIT_SLOT_CHANGED, new ToolkitSlotContext { voxel = voxel.index });
        // A block placed as a whole object goes on to the placement screen, which closes the others itself.
        if (!ChooseBlockButtonController.CheckSwitchingToIsometric(voxel, previous))
            Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
    }

    private static void UseBoundVehicleLook(ChangeBoundVehicleVoxelEvents look)
    {
        // The look is set first, so it is in place when the vehicle is activated after the delay.
        BoundVehicleGraphic.instance?.SetGraphic(look.graphicIndex);
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        if (Manager.GetIfPresent<BoundVehicleManager>() is { } bound) bound.Invoke(bound.ActivateVehicle, BoundVehicleDelay);
    }

    /// Asks before paying; the popup shows the block, its first price and that currency's picture.
    public void PushBuyPopup(VoxelDataElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        machine?.PushState<UniversalPopupState>(new UniversalPopupStateStartParameter
        {
            templateToSpawn = BuyPopup,
            configPopup = popup =>
            {
                if (popup == null) return;
                popup.returnButton?.OnClick.AddListener(() => machine.PopState());
                SetText(popup, "Message", Translate("buy.this.item", "Do you want to buy this item?").ToUpperInvariant());
                SetText(popup, "Price", PriceText(element));
                var icon = popup.GetObject("Icon")?.GetComponent<Image>();
                if (icon != null) icon.Sprite = PriceIcon(element);
                // The count of things bought stays for the currency shop's packs; here it is an empty picture.
                popup.GetObject("BoughtItem")?.Transform.Parent?.GameObject.SetActive(false);
                var image = popup.GetObject("Image");
                if (image != null)
                {
                    image.SetActive(true);
                    if (image.GetComponent<Image>() is { } picture)
                    {
                        picture.Sprite = element.icon;
                        picture.PreserveAspect = true;
                    }
                }
                popup.GetActionButton("BuyButton")?.OnClick.AddListener(() =>
                {
                    BuyVoxel(element);
                    // The popup closes whether or not the payment went through, as the result of
                    // BuyVoxel is not read.
                    machine.PopState();
                    // Runs after BuyVoxel has marked the cards dirty, so the grid refresh comes
                    // with the new state.
                    gridAdapter?.Refresh();
                });
            },
        });
    }

    private static string Translate(string key, string fallback) => Manager.Get<TranslationsManager>()?.GetText(key, fallback) ?? fallback;

    private static void SetText(DefaultUniversalPopup popup, string name, string value)
    {
        var text = popup.GetObject(name)?.GetComponent<Text>();
        if (text != null) text.Value = value;
    }

    /// Pays every price; only a payment that went through tells the others and counts the block as owned.
    public bool BuyVoxel(VoxelDataElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        // The entry and the block are checked before Buy, so nothing is paid for an element that
        // lacks either.
        if (element.configItem == null || element.voxel == null || !ItemConfig.Buy(element.configItem, element.name)) return false;
        UniversalEventsMagistral.Instance.RaiseEvent(new VoxelBoughtEvent(element.voxel), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        AddOwned(element);
        // Marks the other cards too, since spending can leave them no longer affordable.
        refreshDirty?.Invoke();
        return true;
    }

    // A price no one can pay makes the currency answer as it does to any shortfall (the gems' not-enough popup, say).
    private static void GetMoreCurrency(VoxelDataElement element)
    {
        // Skips prices the player can already pay and currencies that offer no way to get more. If
        // the first of two prices is covered and the second is short, the second one's currency
        // answers; with no match the tap does nothing.
        var price = element.configItem?.prices.FirstOrDefault(p =>
            p.currency != null && !p.currency.CanIBuyThis(element.name, p.defaultAmount) && p.currency.CanGetMoreCurrency());
        price?.currency!.TryToBuySomething(int.MaxValue, () => { }, "");
    }

    private static void RefreshShopPage()
    {
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is IFurnitureHost host) host.RefreshCurrentPage();
    }

    private void WatchAd(VoxelDataElement element)
    {
        var ads = Manager.GetIfPresent<RewardedAdsManager>();
        if (ads == null)
        {
            UnavailableOffer.Show();
            return;
        }
        ads.ShowRewardedAd(StatsManager.AdReason.BRINDLE_UNLOCK_CRAFTABLE, success =>
        {
            // An advert that did not succeed leaves the count and the card as they were.
            if (!success) return;
            AddOwned(element);
            // Only this card is marked, as an advert spends no currency and the others stay as
            // affordable as before.
            element.isDirty = true;
            RefreshShopPage();
            gridAdapter?.Refresh();
        }, null, AdTag);
    }
}
