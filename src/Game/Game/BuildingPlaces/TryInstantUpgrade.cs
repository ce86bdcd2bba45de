using System.Globalization;
using Common.Managers;
using States;

namespace Gameplay;

/// Walking into a built plot asks whether to replace its building with a grander one for that one's price; paid,
/// the new building stands at once.
public class TryInstantUpgrade : BlueprintJob
{
    /// Seconds the plot refuses another upgrade question after one went through.
    public const float BlockSeconds = 2f;

    public string upgradeTo = "";

    public override BlueprintJobType jobType => BlueprintJobType.OnTriggerEnter;

    public int? Price => BlueprintCatalogue.Load().Find(e => string.Equals(e.name, upgradeTo, StringComparison.Ordinal))?.price;

    public override void MakeAction(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (place.BlockAction || machine == null || !machine.ContainsState<GenericPopupState>()) return;
        var price = Price?.ToString(CultureInfo.InvariantCulture) ?? "";
        var question = BlueprintTexts.Get("upgrade.question", "Are you sure you want to upgrade blueprint for {0} coins?").Replace("{0}", price, StringComparison.Ordinal);
        machine.PushState<GenericPopupState>(GenericPopupStateStartParameter.YesNo("", question, () => machine.PopState(), () => Accept(place)));
    }

    /// Pays, takes the old building down and puts the new one up in its place.
    public bool Accept(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        if (Price is not { } price || !BlueprintsShopState.Pay("static.place.upgrade." + upgradeTo, price)) return false;
        if (place.GetBlueprint() is { } old) Manager.GetIfPresent<BlueprintManager>()?.DeleteBlueprint(old, true);
        var built = place.Build(upgradeTo);
        place.BlockActionForSecounds(BlockSeconds);
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        return built;
    }
}
