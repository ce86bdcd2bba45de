using System.Text.Json;
using Common.Gameplay;
using Gameplay;
using Platform.Diagnostics;
using Tessaly;

namespace Scenes;

/// The named block categories of the shop, the picker and the block spots, authored in assets/Blocks/categories.json
/// by block id. Block types belong to the world's block table, so the lists are made again as each game starts.
public static class BlockCategoriesContent
{
    public static string FilePath => Path.Combine(Application.AssetsPath, "Blocks", "categories.json");

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true };

    private sealed class Table
    {
        public List<Entry> Categories { get; set; } = [];
    }

    private sealed class Entry
    {
        public string Name { get; set; } = "";
        public int Icon { get; set; }
        public bool Locked { get; set; } = true;
        public bool Hidden { get; set; }
        public List<int> Blocks { get; set; } = [];
    }

    public static void Register()
    {
        GameCallbacksManager.gameplayStarting -= Fill;
        GameCallbacksManager.gameplayStarting += Fill;
    }

    public static void Fill()
    {
        if (!File.Exists(FilePath)) return;
        var categories = Parse(File.ReadAllText(FilePath), Engine.Blocks);
        if (categories.Count == 0) return;
        var owner = BlocksCategories.get!;
        owner.categories = categories;
        // The placing rewards take their amounts from the settings.
        owner.Init();
    }

    /// The categories of the table over the given block types; ids the table lacks are left out.
    public static List<BlocksCategories.Category> Parse(string json, IReadOnlyList<Voxel> blocks)
    {
        ArgumentNullException.ThrowIfNull(blocks);
        Table? table;
        try
        {
            table = JsonSerializer.Deserialize<Table>(json, Options);
        }
        catch (JsonException e)
        {
            Log.Error("The block categories cannot be read: " + e.Message);
            return [];
        }
        var byId = blocks.Where(b => b != null).GroupBy(b => b.index).ToDictionary(g => (int)g.Key, g => g.First());
        return [.. (table?.Categories ?? []).Where(c => c.Name.Length > 0).Select(c => new BlocksCategories.Category
        {
            name = c.Name,
            icon = byId.TryGetValue(c.Icon, out var icon) ? VoxelSprite.GetVoxelSprite(icon) : null,
            locked = c.Locked,
            hidden = c.Hidden,
            reward = DataAsset.Create<ExpReward>(),
            voxels = [.. c.Blocks.Where(id => id != 0 && byId.ContainsKey(id)).Select(id => byId[id].GameObject)],
        })];
    }
}
