using System.Globalization;
using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay;

/// <summary>Multiplies the prize of the free daily chest.</summary>
public class GoldDoublerItemData() : PackItemData(PackItemType.GoldDoubler)
{
    public float value = 2f;

    // A multiplier of 0 or less would take the chest's prize away: such a text is no item.
    public override bool TryParseData(string data) =>
        float.TryParse(data, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value > 0 && float.IsFinite(value);

    protected override string Payload() => value.ToString(CultureInfo.InvariantCulture);

    public override void GrantItem()
    {
        var chest = Manager.GetIfPresent<DailyChestManager>();
        if (chest == null) Log.Warning("No daily chest to double");
        else chest.SetDailyChestMultiplier(value);
    }

    public override string ToString() => "[GoldDoublerItemData]: " + Payload();
}
