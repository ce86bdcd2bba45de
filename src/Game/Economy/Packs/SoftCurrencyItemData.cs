using System.Globalization;
using Common.Managers;

namespace Gameplay;

/// <summary>Coins, paid to the registered coin keeper.</summary>
public class SoftCurrencyItemData() : PackItemData(PackItemType.SoftCurrency)
{
    /// <summary>The coins of a generated offer while no catalogue names a medium coin package.</summary>
    public const int DEFAULT_COINS = 5000;

    public int value;

    // A negative amount would take coins: such a text is no item.
    public override bool TryParseData(string data) =>
        int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= 0;

    protected override string Payload() => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>As many coins as the catalogue's medium coin package holds.</summary>
    public override void FillWithRandom() =>
        value = OrvanelModelDownloader.get.GetIapPackages().Find(p => p.iapIdentifier.Contains("medium", StringComparison.Ordinal))?.currencyCount ?? DEFAULT_COINS;

    public override void GrantItem() => Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(value);

    public override string ToString() => "[SoftCurrencyItemData]: " + Payload();
}
