/*
 * Fills one card of the blueprint choice and carries out its tap. Init stores the element, writes
 * the price, reward and title, then lets StateOf pick a CardState, which decides the colours, the
 * price text and the button's listener. The two locked states leave Init early, while the others
 * go on to move the card to the front and repaint it. A tap on a free or affordable card runs
 * Choose, which works from the stored element, so it returns false until Init has run.
 */
using System.Globalization;
using Common.Managers;
using Common.UIWidgets;
using Gameplay;
using GameUI;
using Platform.Rendering;
using Platform.UI;
using Tessaly;
using WeeklyEvents;

namespace States;

/// One card of the blueprint choice: the blueprint's picture, name, experience and price, or why it is locked. A tap
/// pays and builds it on the plot, asks for more coins, or explains the level it waits for.
public class BlueprintListItem : TypedListElement<BlueprintListElementData>
{
    public enum CardState
    {
        LevelLocked,
        UnlockLocked,
        Affordable,
        NotAffordable,
        /// <summary>
        /// Covers a blueprint without a catalogue entry as well as an entry none of whose prices
        /// has a currency.
        /// </summary>
        Free,
    }

    public Image? backgroundImage;
    public Button? button;
    public ColorRepeater? canBuy;
    public ColorRepeater? canNotBuy;
    public Text? exp;
    public Image? image;
    public Sprite? locked;
    public Image? locketOverlay;
    public ColorRepeater? normal;
    public ColorRepeater? normalBorder;
    public Text? price;
    public Image? priceBackgorund;
    public Image? priceImage;

    /// Available blueprints move to the front, so they come before the locked ones, in reverse list order.
    public bool reverseOrder = true;
    public Text? title;
    public Image? titleBackground;
    public Image? titleImageBackground;

    public BlueprintListElementData? data;
    public CardState state;

    private string BlueprintName => data?.BlueprintData?.GetName() ?? "";

    /// <summary>
    /// Only the first price that has a currency counts; further prices are neither shown nor
    /// charged. StateOf picks with the same test, so state and price agree.
    /// </summary>
    private PriceWrapper? Price => data?.item?.prices.FirstOrDefault(p => p.currency != null);

    public override void Init(BlueprintListElementData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        this.data = data;
        var name = BlueprintName;
        var first = Price;
        priceImage?.GameObject.SetActive(first != null);
        if (first != null)
        {
            if (priceImage != null) priceImage.Sprite = first.currency!.GetSprite();
            if (price != null) price.Value = first.currency!.GetPrice(name, first.defaultAmount).ToString(CultureInfo.InvariantCulture);
        }
        else if (price != null) price.Value = "";
        if (image != null) image.Sprite = data.BlueprintData?.GetSprite();
        var reward = data.item?.rewards.FirstOrDefault(r => r.reward is ExpReward);
        if (exp != null)
        {
            if (reward != null) exp.Value = reward.amount.ToString(CultureInfo.InvariantCulture);
            else exp.Transform.Parent?.GameObject.SetActive(false);
        }
        if (title != null) title.Value = TranslationsManager.Translate(name, ShownName(data));
        state = StateOf(data);
        // Init may run again on the same card; without this the earlier listeners would stay and
        // one tap would act several times.
        button?.OnClick.RemoveAllListeners();
        switch (state)
        {
            case CardState.LevelLocked:
                Paint(priceBackgorund, canNotBuy);
                if (price != null) price.Value = LockedText();
                // The state LevelLocked is given only when the entry exists and has an unmet
                // level, so neither lookup is null here. The level is copied to a local for the
                // tap to use later.
                var level = (int)UnmetLevel(data.item!)!.value;
                button?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PushState<GenericPopupState>(
                    GenericPopupStateStartParameter.NeedLevel("blueprint.shop.need.higher.level", "You need to be level {0} to unlock this blueprint", level)));
                HideEmptyIcon();
                // Leaving here skips the move to the front and the normal colours, so a locked
                // card keeps its place in the list.
                return;
            case CardState.UnlockLocked:
                Paint(priceBackgorund, canNotBuy);
                if (price != null) price.Value = LockedText();
                locketOverlay?.GameObject.SetActive(true);
                // The icon was switched off above if the blueprint has no price, so it is switched
                // on again to carry the locked picture.
                priceImage?.GameObject.SetActive(true);
                if (priceImage != null) priceImage.Sprite = locked;
                HideEmptyIcon();
                return;
            case CardState.Affordable:
            case CardState.NotAffordable:
                Paint(priceBackgorund, state == CardState.Affordable ? canBuy : canNotBuy);
                // Both states require a price with a currency, so first is not null in the tap
                // that asks for more.
                button?.OnClick.AddListener(state == CardState.Affordable ? () => Choose() : () => first!.currency!.GetMoreCurrency());
                break;
            default:
                Paint(priceBackgorund, canBuy);
                // Replaces the empty text that a card without a price was given above.
                if (price != null) price.Value = TranslationsManager.Translate("blueprint.build", "build").ToUpperInvariant();
                button?.OnClick.AddListener(() => Choose());
                break;
        }
        HideEmptyIcon();
        // Each available card jumps ahead of the ones before it: cards A, B and C, initialised in
        // that order, end up as C, B, A.
        if (reverseOrder) Transform.SetAsFirstSibling();
        Paint(backgroundImage, normalBorder);
        Paint(titleBackground, normal);
        Paint(titleImageBackground, normal);
    }

    // The catalogue's own title when no translation names the blueprint.
    private static string ShownName(BlueprintListElementData data) =>
        data.BlueprintData is ItemWrapperBlueprint { title.Length: > 0 } wrapper ? wrapper.title : data.BlueprintData?.GetName() ?? "";

    private static string LockedText() => TranslationsManager.Translate("blueprint.locked", "locked").ToUpperInvariant();

    /// A level not yet reached comes first, then an unlock not yet given, then the price.
    public static CardState StateOf(BlueprintListElementData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var entry = data.item;
        if (entry == null) return CardState.Free;
        if (UnmetLevel(entry) != null) return CardState.LevelLocked;
        var assetName = data.BlueprintData?.Name ?? "";
        // The unlock is checked against the wrapper's Name, while prices are looked up by
        // GetName(). The level check needs no name and passes an empty text.
        if (entry.requirements.Any(r => r.requirement is BlueprintUnlockRequirement && !r.CheckIfMet(r.value, assetName))) return CardState.UnlockLocked;
        var first = entry.prices.FirstOrDefault(p => p.currency != null);
        if (first == null) return CardState.Free;
        return first.currency!.CanIBuyThis(data.BlueprintData?.GetName() ?? "", first.defaultAmount) ? CardState.Affordable : CardState.NotAffordable;
    }

    /// <summary>
    /// Returns the first unmet level in the entry's order, and the card quotes that one when
    /// several are unmet.
    /// </summary>
    private static RequirementWrapper? UnmetLevel(ItemConfig.Item entry) =>
        entry.requirements.FirstOrDefault(r => r.requirement is LevelRequirement && !r.CheckIfMet(r.value, ""));

    /// Loads the blueprint, pays its price, then builds it on the plot as ghosts to fill and closes the choice. Nothing
    /// is taken when the blueprint is missing or the payment fails, and a plot that refuses the building pays it back.
    public bool Choose()
    {
        if (data?.BlueprintStaticPlace is not { } place) return false;
        var name = BlueprintName;
        // Checked before any payment, so a missing blueprint costs nothing.
        if (BlueprintDataFiles.ReadDataFromResources(name) == null)
        {
            ToastManager.ShowToast(BlueprintTexts.Get("blueprint.missing", "This blueprint cannot be found."));
            return false;
        }
        var first = Price;
        // Read before buying, so the refund below returns the price as it stood at the purchase.
        // It is 0 for a blueprint without a price.
        var paid = first == null ? 0 : first.currency!.GetPrice(name, first.defaultAmount);
        if (first != null && !first.currency!.TryToBuySomething(name, first.defaultAmount)) return false;
        if (!place.Build(name, false))
        {
            // An amount above 0 can only come from a price with a currency, so first is set here.
            // A free blueprint has nothing to give back.
            if (paid > 0) first!.currency!.OnCurrencyAmountChange(paid);
            return false;
        }
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        return true;
    }

    // A currency without a picture leaves no blank square.
    private void HideEmptyIcon()
    {
        // Has to run after the sprite is chosen, because it judges the picture the icon holds at
        // that moment.
        if (priceImage != null) priceImage.Enabled = priceImage.Sprite != null;
    }

    private static void Paint(Image? target, ColorRepeater? colour)
    {
        if (target == null || colour == null) return;
        // Without a colour from the colour manager, the repeater's own colour is used.
        target.Color = Manager.GetIfPresent<ColorManager>()?.GetColorForCategory(colour) ?? colour.color;
    }
}
