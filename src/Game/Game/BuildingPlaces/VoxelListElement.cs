/*
 * Shows one block on offer and carries out the tap on it. Init fills the widgets and picks one of
 * two handlers: TakeFromStock when free copies are stored in Prefs for the block's id, otherwise
 * Buy. Both end in SetAndClose, and both rely on the data and catalogue entry that Init stored, so
 * Init has to run first.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Tessaly;

namespace States;

/// One card of the block choice: the block's picture, name, price or free copies in stock, experience and income.
/// A tap buys the block, or takes a free copy, sets it on the spot, closes the screen and grants its rewards.
public class VoxelListElement : Behaviour
{
    /// <summary>
    /// Part of the saved Prefs keys, so changing it would lose track of the free copies players
    /// already hold.
    /// </summary>
    public const string FreePrefix = "static.voxel.free.";

    public Image? image;
    public Text? title;
    public Text? price;
    public Image? priceImage;
    public Image? priceBackgorund;
    public Text? exp;
    public Text? income;
    public Image? incomeImage;
    public Button? button;
    public Color canBay = new(0.3f, 0.7f, 0.35f);
    public Color canNotBuy = new(0.7f, 0.3f, 0.3f);

    /// <summary>
    /// Null when the catalogue has no entry for the block: experience then shows 0, the income
    /// label is hidden and Buy does nothing.
    /// </summary>
    public ItemConfig.Item? itemPrice;
    public VoxelListElementData? data;

    /// <summary>
    /// Block 27 gives "static.voxel.free.27".
    /// </summary>
    public static string FreeKey(ushort id) => FreePrefix + id.ToString(CultureInfo.InvariantCulture);

    public static int InStock(ushort id) => Prefs.GetInt(FreeKey(id), 0);

    public void Init(VoxelListElementData element)
    {
        ArgumentNullException.ThrowIfNull(element);
        data = element;
        var id = element.Voxel.index;
        itemPrice = VoxelStaticPlace.CatalogueItem(id);
        if (image != null) image.Sprite = VoxelSprite.GetVoxelSprite(element.Voxel);
        var first = FirstPrice;
        if (priceImage != null && first?.currency?.GetSprite() is { } coin) priceImage.Sprite = coin;
        if (exp != null) exp.Value = (itemPrice?.rewards.FirstOrDefault(r => r.reward is ExpReward)?.amount ?? 0).ToString(CultureInfo.InvariantCulture);
        if (price != null) price.Value = (first?.defaultAmount ?? 1).ToString(CultureInfo.InvariantCulture);
        // Cleared first, so that a tap runs just the one handler chosen below.
        button?.OnClick.RemoveAllListeners();
        var stock = InStock(id);
        if (stock < 1)
        {
            button?.OnClick.AddListener(Buy);
            // A balance equal to the price is enough: at a price of 30, 30 gets canBay and 29 gets
            // canNotBuy. The colour is set once here, and Buy checks the balance again.
            if (priceBackgorund != null) priceBackgorund.Color = first?.currency is { } currency && currency.GetCurrencyAmount() >= first.defaultAmount ? canBay : canNotBuy;
        }
        else
        {
            // Free copies come first.
            Transform.SetAsFirstSibling();
            if (price != null) price.Value = TranslationsManager.Translate("shop.in.stock", "{0} in stock").Replace("{0}", stock.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            if (priceImage != null) priceImage.Enabled = false;
            if (priceBackgorund != null) priceBackgorund.Color = canBay;
            button?.OnClick.AddListener(TakeFromStock);
        }
        var name = element.Voxel.VName;
        if (title != null) title.Value = TranslationsManager.Translate(element.Voxel.GameObject.Name, name);
        // The hourly figure is read from the reward itself, not from its wrapper's amount, which
        // the decorations' catalogue sets to 0.
        var perHour = itemPrice?.rewards.Select(r => r.reward).OfType<IncomeReward>().FirstOrDefault();
        if (income != null)
        {
            income.Enabled = perHour != null;
            if (incomeImage != null) incomeImage.Enabled = perHour != null;
            if (perHour != null) income.Value = perHour.income.ToString(CultureInfo.InvariantCulture) + "/H";
        }
    }

    private PriceWrapper? FirstPrice => itemPrice?.prices.FirstOrDefault();

    /// Pays the block's price when the balance covers it, else opens the way to more of that currency.
    public void Buy()
    {
        if (data == null || FirstPrice is not { currency: { } currency } first) return;
        if (currency.GetCurrencyAmount() < first.defaultAmount)
        {
            currency.GetMoreCurrency();
            return;
        }
        var id = data.Voxel.index;
        // Placing and rewards sit in the callback, so on this path they wait until the currency
        // runs it.
        currency.TryToBuySomething(first.defaultAmount, () =>
        {
            Manager.GetIfPresent<StatsManager>()?.Blueprint(StatsManager.BlueprintAction.STATICVOXELBUILD);
            SetAndClose(id);
        }, "decoration/" + id.ToString(CultureInfo.InvariantCulture));
    }

    /// Sets one of the free copies.
    public void TakeFromStock()
    {
        if (data == null) return;
        var id = data.Voxel.index;
        // Read afresh, since the count may have changed after Init drew the card.
        var stock = InStock(id);
        if (stock < 1) return;
        // The copy is taken off the stock before the block is set.
        Prefs.SetInt(FreeKey(id), stock - 1);
        SetAndClose(id);
    }

    /// <summary>
    /// Callers have already checked that data is not null.
    /// </summary>
    private void SetAndClose(ushort id)
    {
        // With false, Place also moves the player and saves the world and the spot's progress
        // before the screen closes.
        data!.voxelStaticPlace.Place(id, false);
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        // Free copies bring the same rewards as bought ones; a block without a catalogue entry
        // brings none.
        foreach (var reward in itemPrice?.rewards ?? []) reward.Claim("");
    }
}
