using Common.Managers;
using States;

namespace Gameplay;

/// Walking into a built plot asks whether to replace its building with a grander one for that one's catalogue price;
/// paid, the new building stands at once.
public class TryInstantUpgrade : BlueprintJob
{
    /// Seconds the plot refuses another upgrade question after one went through.
    public const float BlockSeconds = 2f;

    public string upgradeTo = "";

    public override BlueprintJobType jobType => BlueprintJobType.OnTriggerEnter;

    /// The first price of the catalogue entry named like the grander building.
    public PriceWrapper? Price => Manager.GetIfPresent<ItemConfig>()?.GetItem(upgradeTo, false)?.prices.FirstOrDefault();

    /// The universal popup where the scene has it, else the two-button question, which the plot refuses for a while
    /// after an upgrade went through.
    public override void MakeAction(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        var price = Price;
        if (UpgradeBlueprintPopup.Available)
        {
            UpgradeBlueprintPopup.Push(price, () => Accept(place, price, () => machine.PopState()));
            return;
        }
        if (place.BlockAction) return;
        var amount = price == null ? "" : price.defaultAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var question = BlueprintTexts.Get(UpgradeBlueprintPopup.QuestionKey, UpgradeBlueprintPopup.Question).Replace("{0}", amount, StringComparison.Ordinal);
        machine.PushState<GenericPopupState>(GenericPopupStateStartParameter.YesNo("", question, () => machine.PopState(), () => Accept(place, price, () =>
        {
            place.BlockActionForSecounds(BlockSeconds);
            machine.PopStatesUntil<GameplayState>();
        })));
    }

    /// Short of the price, the currency offers more; paid, the old building's own blocks go and the new one stands at
    /// once. Without a price nothing happens.
    public void Accept(BlueprintStaticPlace place, PriceWrapper? price, Action then)
    {
        ArgumentNullException.ThrowIfNull(place);
        ArgumentNullException.ThrowIfNull(then);
        if (price?.currency is not { } currency) return;
        if (currency.GetCurrencyAmount() < price.defaultAmount)
        {
            currency.GetMoreCurrency();
            return;
        }
        currency.TryToBuySomething(price.defaultAmount, () =>
        {
            if (place.GetBlueprint() is { } old) Manager.GetIfPresent<BlueprintManager>()?.DeleteBlueprint(old, true);
            place.InstantBuild(upgradeTo);
            then();
        }, "");
    }
}
