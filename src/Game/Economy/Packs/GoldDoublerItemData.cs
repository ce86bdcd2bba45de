using System.Globalization;
using Platform.Storage;

namespace Gameplay;

/// <summary>Multiplies the prize of the free daily chest.</summary>
public class GoldDoublerItemData() : PackItemData(PackItemType.GoldDoubler)
{
    /// <summary>The daily chest's multiplier preference.</summary>
    public const string DAILY_CHEST_MULTIPLIER_KEY = "daily.chest.multiplier";

    public float value = 2f;

    // A multiplier of 0 or less would take the chest's prize away: such a text is no item.
    public override bool TryParseData(string data) =>
        float.TryParse(data, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value > 0 && float.IsFinite(value);

    protected override string Payload() => value.ToString(CultureInfo.InvariantCulture);

    public override void GrantItem()
    {
        Prefs.SetFloat(DAILY_CHEST_MULTIPLIER_KEY, value);
        Prefs.Save();
    }

    public override string ToString() => "[GoldDoublerItemData]: " + Payload();
}
