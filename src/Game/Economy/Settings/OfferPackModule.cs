using System.Globalization;
using Common.Model;
using Platform.Diagnostics;

namespace Common.Managers;

/// <summary>Remote list of items for an offer pack: names and counts in one text. The model manager does not create it,
/// so its keys stay out of the model unless a scene adds it.</summary>
public class OfferPackModule : ModelModule
{
    public static string keyOfferPackEnabled => "offerpack.settings.enabled";
    public static string keyOfferPackItems => "offerpack.settings.items";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        ArgumentNullException.ThrowIfNull(descriptions);
        descriptions.AddDescription(keyOfferPackEnabled, true);
        descriptions.AddDescription(keyOfferPackItems, "");
    }

    public override void OnModelDownloaded()
    {
    }

    public bool OfferPackEnabled => settings.GetBool(keyOfferPackEnabled, false);

    /// <summary>"name;count;name;count…" as name → count; a trailing name with no count is dropped, any other
    /// fault (a count that is no number, a name twice) gives nothing.</summary>
    public Dictionary<string, int> GetItemForOfferPack()
    {
        var items = new Dictionary<string, int>();
        try
        {
            var parts = settings.GetString(keyOfferPackItems, "").Split(';');
            for (var i = 0; i + 1 < parts.Length; i += 2)
                items.Add(parts[i], int.Parse(parts[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture));
            return items;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            Log.Error(e.Message);
            return new Dictionary<string, int>();
        }
    }
}
