using System.Text.Json;
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay;

/// The blueprints the shop sells (assets/Config/blueprints.json): name, shown title, price in coins, the level it
/// waits for, the experience it gives, its building limits per level ("level-count;..."), the ads that unlock it and
/// the coins per hour it earns standing on a building spot.
public static class BlueprintCatalogue
{
    public const string ResourcePath = "Config/blueprints";

    public sealed record Entry(string name, string title, int price, int level = 0, int exp = 0, string limit = "", int ads = 0, float income = 0);

    private sealed class File
    {
        public List<Entry> blueprints { get; set; } = [];
    }

    /// The entries in their authored order; a name that is no single blueprint name, or a negative price, is left out.
    public static List<Entry> Load()
    {
        var text = Resources.Load<TextAsset>(ResourcePath)?.Text;
        if (text == null) return [];
        try
        {
            var file = JsonSerializer.Deserialize<File>(text) ?? new File();
            return [.. file.blueprints.Where(e => e != null && BlueprintDataFiles.IsBlueprintName(e.name) && e.price >= 0)];
        }
        catch (JsonException e)
        {
            Log.Error("The blueprint catalogue cannot be read: " + e.Message);
            return [];
        }
    }
}
