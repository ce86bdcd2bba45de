/*
 * Works out what a player may do with one shop blueprint and dresses its cell to match. Work
 * checks the element and cell and passes them to Fill, which writes the texts, icons and rewards,
 * asks StateOf for the state and lets Layout choose the button's face, colour and action. The
 * state is never stored: it is derived on each fill from requirements, owned copies, built copies
 * and prices. Buy and WatchAd change that underlying data, and RefreshShop then has the shop
 * redraw. Cells can be filled again, so Fill resets the shared parts before Layout applies the
 * state.
 */
using System.Globalization;
using Common.Gameplay;
using Common.Managers;
using GameUI;
using ModernUI.States;
using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay;

/// Fills a blueprint cell from its catalogue entry and gives its bottom button what the blueprint's state allows:
/// build it, buy it, unlock it by watching an ad, get more coins, or nothing.
public class BlueprintItemCompleteWorker : ScrollableItemWorker
{
    public const string AdTag = "Rewarded";
    public const float LockedToastSeconds = 2f;

    /// <summary>
    /// Layout handles NotAffordable in its default branch, so a value added here without its own
    /// case would get the buy face and the road to more currency.
    /// </summary>
    public enum CellState
    {
        Hidden,
        LimitReached,
        Owned,
        Locked,
        Affordable,
        NotAffordable,
    }

    public BlueprintDataElement? blueprint;
    public BlueprintItemConnector? connector;

    /// <summary>
    /// An element without a connector has no cell to draw on, so nothing happens.
    /// </summary>
    public override void Work(ScrollableListElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (element.connector != null) Work(element, element.connector);
    }

    public override void Work(ScrollableListElement element, ScrollableItemConnector connector)
    {
        // A wrong type or a missing catalogue item leaves both the cell and the remembered fields
        // untouched. Fill and Layout rely on this check when they use the item without testing it.
        if (element is not BlueprintDataElement data || connector is not BlueprintItemConnector cell || data.blueprintConfigItem == null) return;
        blueprint = data;
        this.connector = cell;
        Fill(data, cell);
    }

    private static void Fill(BlueprintDataElement element, BlueprintItemConnector cell)
    {
        var entry = element.blueprintConfigItem!;
        if (cell.blueprintIcon != null) cell.blueprintIcon.Sprite = element.icon;
        if (cell.blueprintName != null) cell.blueprintName.Value = BlueprintTexts.Get(entry.key, ShownName(element)).ToUpperInvariant();
        if (cell.requiredLevel != null)
            cell.requiredLevel.Value = string.Format(CultureInfo.InvariantCulture, "LVL {0}", RequiredLevel(entry));
        var limitText = LimitText(entry);
        if (cell.buildingLimit != null) cell.buildingLimit.Value = limitText;
        if (cell.bottomButton != null) cell.bottomButton.Interactable = true;
        // Off by default; Layout turns it on again for the hidden and the plainly locked state.
        cell.disabledGO?.SetActive(false);
        cell.priceIcon?.GameObject.SetActive(true);
        cell.buildingLimit?.GameObject.SetActive(limitText.Length > 0);
        FillRewards(entry, cell);
        // The cell has room for one price, so the first is shown, while StateOf looks at all of
        // them. Without a price the text is blank.
        var price = entry.prices.FirstOrDefault();
        if (cell.priceText != null)
            cell.priceText.Value = price?.currency == null ? "" : price.currency.GetPrice(entry.key, price.defaultAmount).ToString(CultureInfo.InvariantCulture);
        if (cell.priceIcon != null)
        {
            cell.priceIcon.Sprite = price?.currency?.GetSprite();
            cell.priceIcon.GameObject.SetActive(cell.priceIcon.Sprite != null);
        }
        cell.lockedButtonGO?.SetActive(false);
        // Must come before Layout adds the new action. Otherwise a cell filled twice would keep
        // both actions, and one tap could buy two copies.
        cell.bottomButton?.OnClick.RemoveAllListeners();
        Layout(element, cell, StateOf(element));
        // Added after Layout, so the state's own action is registered ahead of the redraw, and
        // after the clearing above, which would remove it.
        cell.bottomButton?.OnClick.AddListener(RefreshShop);
    }

    private static string ShownName(BlueprintDataElement element) =>
        element.blueprintConfigItem?.item is ItemWrapperBlueprint { title.Length: > 0 } wrapper ? wrapper.title : element.name;

    /// The first row that holds decides: hidden, at its limit, owned or free, locked, affordable, not affordable.
    public static CellState StateOf(BlueprintDataElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var entry = element.blueprintConfigItem!;
        if (BlueprintListDataProvider.IsHidden(entry)) return CellState.Hidden;
        // Kept as a list because the cases below depend on which requirements fail, not just on
        // whether one does.
        var unmet = entry.requirements.Where(r => !r.CheckIfMet(entry.key)).ToList();
        // The limit is reported only when nothing else is unmet. With 3 built of 3 the cell shows
        // the limit, but if the level is also too low it falls through to Locked. With no unmet
        // requirement All is true, and the count alone decides.
        if (LimitRequirement(entry) is { } limit && unmet.All(r => ReferenceEquals(r, limit))
            && BuiltCount(entry) >= BuildingLimitPerLevelRequirement.MaxAmount(limit.data))
            return CellState.LimitReached;
        // Comes before the price check, so a copy already owned can be built without enough coins.
        // An owned copy with an unmet requirement still ends up Locked.
        if (unmet.Count == 0 && (OwnedCount(element) > 0 || entry.prices.Count == 0)) return CellState.Owned;
        if (unmet.Count > 0) return CellState.Locked;
        // The price list cannot be empty here, since a blueprint without prices was settled as
        // Owned or Locked above. A price without a currency counts as one that cannot be paid.
        return entry.prices.All(p => p.currency?.CanIBuyThis(entry.key, p.defaultAmount) ?? false) ? CellState.Affordable : CellState.NotAffordable;
    }

    /// Locked for want of ads only: no level stands in the way.
    public static bool IsAdUnlockable(ItemConfig.Item entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        // Only an unmet level holds back the ad offer. A blueprint needing level 5 and 2 ads is
        // plainly locked at level 3 and offers the ad from level 5 on.
        return entry.requirements.Any(r => r.requirement is AdRequirement && !r.CheckIfMet(entry.key)) && UnmetLevel(entry) == null;
    }

    private static RequirementWrapper? UnmetLevel(ItemConfig.Item entry) =>
        entry.requirements.FirstOrDefault(r => r.requirement is LevelRequirement && !r.CheckIfMet(r.value, ""));

    /// <summary>
    /// Gives 0 when no level is required; a fractional value is cut down, not rounded.
    /// </summary>
    public static int RequiredLevel(ItemConfig.Item entry) =>
        (int)(entry.requirements.FirstOrDefault(r => r.requirement is LevelRequirement)?.value ?? 0f);

    private static RequirementWrapper? LimitRequirement(ItemConfig.Item entry) =>
        entry.requirements.FirstOrDefault(r => r.requirement is BuildingLimitPerLevelRequirement);

    // Never refills: the count only changes as copies are built and removed.
    public static int BuiltCount(ItemConfig.Item entry) =>
        AutoRefreshingStock.GetStockCount(BlueprintManager.BuiltStockKey(entry.key), float.NaN, int.MaxValue, 0);

    /// "built/limit", or nothing without a limit at the player's level.
    public static string LimitText(ItemConfig.Item entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (LimitRequirement(entry) is not { } limit) return "";
        var max = BuildingLimitPerLevelRequirement.MaxAmount(limit.data);
        // The largest int stands for "no limit", so no label is made and Fill hides the field.
        if (max == int.MaxValue) return "";
        // A negative count is shown as 0, but a count above the limit is not cut: 2 of 5 gives
        // "2/5", 6 of 5 gives "6/5".
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(0, BuiltCount(entry)), max);
    }

    private static int OwnedCount(BlueprintDataElement element) =>
        element.craftable == null ? 0 : PlayerData.get.playerItems.GetCraftableCount(element.craftable.id);

    /// <summary>
    /// Serves two cell designs: with a rewards parent, one line is made per reward; without one,
    /// the fixed currency and experience fields are filled.
    /// </summary>
    private static void FillRewards(ItemConfig.Item entry, BlueprintItemConnector cell)
    {
        if (cell.rewardsParent != null)
        {
            // Old lines go first, or a refilled cell would list its rewards twice. Counting down
            // keeps the remaining indexes valid while children are removed.
            for (var i = cell.rewardsParent.ChildCount - 1; i >= 0; i--) Destroy(cell.rewardsParent.GetChild(i).GameObject);
            // Without a template the list stays empty; the fixed fields are not used as a
            // substitute.
            if (cell.rewardTemplate == null) return;
            foreach (var wrapper in entry.rewards)
            {
                // A reward with no sprite gets no line, so its amount is not shown either.
                if (wrapper.reward?.GetSprites().FirstOrDefault(s => s != null) is not { } sprite) continue;
                var line = Instantiate(cell.rewardTemplate, cell.rewardsParent).GetComponent<LevelupRewardItem>();
                line?.SetStuff(new LevelUpRewardItemData { sprite = sprite, displayName = "+" + wrapper.amount.ToString(CultureInfo.InvariantCulture) });
            }
            return;
        }
        // The fixed fields show one currency reward and one experience reward, the first of each;
        // further ones do not appear.
        var coins = entry.rewards.FirstOrDefault(r => r.reward is CurrencyReward);
        if (cell.currencyIcon != null)
        {
            var currency = (coins?.reward as CurrencyReward)?.currency;
            cell.currencyIcon.Sprite = currency?.GetSprite();
            cell.currencyIcon.Enabled = cell.currencyIcon.Sprite != null;
        }
        if (cell.currencyText != null) cell.currencyText.Value = coins == null ? "" : "+" + coins.amount.ToString(CultureInfo.InvariantCulture);
        var exp = entry.rewards.FirstOrDefault(r => r.reward is ExpReward);
        // An amount of 50 reads "EXP +50" with the prefix and " +50" without it. No experience
        // reward gives an empty text, which hides the object below.
        var expText = exp == null ? "" : (cell.useExpPrefix ? "EXP" : "") + " +" + exp.amount.ToString(CultureInfo.InvariantCulture);
        if (cell.expText != null) cell.expText.Value = expText;
        cell.expObject?.SetActive(expText.Length > 0);
    }

    /// <summary>
    /// Expects the bottom button enabled and cleared of listeners, as Fill leaves it, so each case
    /// sets only what differs.
    /// </summary>
    private static void Layout(BlueprintDataElement element, BlueprintItemConnector cell, CellState state)
    {
        var entry = element.blueprintConfigItem!;
        switch (state)
        {
            case CellState.Hidden:
                cell.GameObject.SetActive(false);
                cell.disabledGO?.SetActive(true);
                break;
            case CellState.LimitReached:
                ShowFace(cell, cell.maxLimitReachedGO);
                if (cell.bottomButton != null) cell.bottomButton.Interactable = false;
                SetColor(cell, ColorManager.ColorCategory.DISABLED_COLOR, cell.limitedButtonColor);
                break;
            case CellState.Owned:
                ShowFace(cell, cell.buildButtonGO);
                SetColor(cell, ColorManager.ColorCategory.HIGHLIGHT_COLOR, cell.buyButtonColor);
                // Using the item by its craftable id starts the placement. If no blueprint is
                // found behind the recipe, the tap starts nothing.
                cell.bottomButton?.OnClick.AddListener(() => BlueprintListConstructor.Blueprint(element.craftable!)?.OnUseAction(element.craftable!.id));
                break;
            // Has to stand before the plain Locked case, which would match these blueprints too.
            case CellState.Locked when IsAdUnlockable(entry):
                ShowFace(cell, cell.unlockButtonGO);
                SetColor(cell, ColorManager.ColorCategory.MAIN_COLOR, cell.buyButtonColor);
                cell.bottomButton?.OnClick.AddListener(() => WatchAd(element));
                break;
            case CellState.Locked:
                // No face at all: the locked object is not among those ShowFace switches, so it is
                // turned on separately.
                ShowFace(cell, null);
                cell.lockedButtonGO?.SetActive(true);
                cell.disabledGO?.SetActive(true);
                if (cell.bottomButton != null) cell.bottomButton.Interactable = false;
                SetColor(cell, ColorManager.ColorCategory.DISABLED_COLOR, cell.lockedButtonColor);
                if (cell.lockedButton != null)
                {
                    // Fill clears only the bottom button, so this one must be cleared here or each
                    // refill would add another explanation to the same tap.
                    cell.lockedButton.OnClick.RemoveAllListeners();
                    cell.lockedButton.OnClick.AddListener(() => ExplainLock(entry));
                }
                break;
            case CellState.Affordable:
                ShowFace(cell, cell.buyButtonGO);
                SetColor(cell, ColorManager.ColorCategory.HIGHLIGHT_COLOR, cell.buyButtonColor);
                cell.bottomButton?.OnClick.AddListener(() => Buy(element));
                break;
            // Looks disabled but stays tappable, because the tap leads to more currency.
            default:
                ShowFace(cell, cell.buyButtonGO);
                SetColor(cell, ColorManager.ColorCategory.DISABLED_COLOR, cell.limitedButtonColor);
                cell.bottomButton?.OnClick.AddListener(() => GetMoreCurrency(entry));
                break;
        }
    }

    private static void ShowFace(BlueprintItemConnector cell, GameObject? face)
    {
        // At most the given face stays on; null turns all of them off.
        foreach (var each in new[] { cell.buildButtonGO, cell.buyButtonGO, cell.unlockButtonGO, cell.maxLimitReachedGO })
            each?.SetActive(each == face);
    }

    private static void SetColor(BlueprintItemConnector cell, ColorManager.ColorCategory category, ColorRepeater? repeater)
    {
        // A cell without a colour controller keeps its look. UpdateColor comes last so that it
        // works with the new category and repeater.
        if (cell.buttonColorController == null) return;
        cell.buttonColorController.category = category;
        cell.buttonColorController.repeater = repeater;
        cell.buttonColorController.UpdateColor();
    }

    /// Pays every price; the blueprint item is given only once each payment went through.
    public static bool Buy(BlueprintDataElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        // The recipe is checked before paying, so coins are not taken for an item that could not
        // be given.
        if (element.blueprintConfigItem is not { } entry || element.craftable == null) return false;
        if (!ItemConfig.Buy(entry, entry.key)) return false;
        PlayerData.get.playerItems.AddCraftable(element.craftable.id, 1);
        element.isDirty = true;
        return true;
    }

    // The currency's own road to more of it, never a purchase that cannot succeed.
    private static void GetMoreCurrency(ItemConfig.Item entry)
    {
        // Picks the first price that is both short and able to offer more. With enough of the
        // first currency and too little of the second, the second is chosen; if none qualifies,
        // the tap does nothing.
        var price = entry.prices.FirstOrDefault(p => p.currency != null && !p.currency.CanIBuyThis(entry.key, p.defaultAmount) && p.currency.CanGetMoreCurrency());
        price?.currency!.GetMoreCurrency();
    }

    /// Counts a watched ad toward the blueprint's ad requirement, only once the ad says it was watched.
    public static void WatchAd(BlueprintDataElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var ads = Manager.GetIfPresent<RewardedAdsManager>();
        if (ads == null)
        {
            UnavailableOffer.Show();
            return;
        }
        // Taken before the ad starts, so the callback counts toward the name the element had at
        // the tap.
        var key = element.name;
        ads.ShowRewardedAd(StatsManager.AdReason.BRINDLE_UNLOCK_CRAFTABLE, success =>
        {
            if (!success) return;
            AdRequirement.Increment(key);
            // Saved at once, so a watched ad still counts if the game closes soon after.
            Prefs.Save();
            element.isDirty = true;
        }, null, AdTag);
    }

    private static void ExplainLock(ItemConfig.Item entry)
    {
        // A missing level is explained first, since it can be named; any other unmet requirement
        // gets the general toast.
        if (UnmetLevel(entry) is { } level)
        {
            Manager.GetIfPresent<StateMachineManager>()?.PushState<GenericPopupState>(
                GenericPopupStateStartParameter.NeedLevel("blueprint.shop.need.higher.level", "You need to be level {0} to unlock this blueprint", (int)level.value));
            return;
        }
        ToastManager.ShowToast(BlueprintTexts.Get("blueprint.locked.toast", "Blueprint not yet unlocked!"), LockedToastSeconds);
    }

    private static void RefreshShop()
    {
        // Checked at the moment of the tap: if the action has already moved the machine to another
        // state, there is no shop in front to redraw.
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is ModernBlueprintsShopState shop) shop.RefreshCurrentFragment();
    }
}
