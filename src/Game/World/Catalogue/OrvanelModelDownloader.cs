/*
 * Turns the backend's JSON catalogue into lookup tables that the getters answer from.
 * DownloadModel sends the request; a response goes to ParseMain, a failed request to OnError,
 * which tries the stored text and then the shipped resource, both through ParseMain again. Apply
 * fills the tables and hands worlds and quests to their managers. The tables stay null until a
 * catalogue has been applied, and until then the getters fall back to built-in values, module
 * settings or neutral results.
 */
using System.Text.Json;
using Common.Connection;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// The world catalogue of the world-selection variant: catalogue worlds, shop filters and tags, block and clothes prices,
/// and the world quests' model.
/// The last model that parsed is kept as the backup; without an answer the backup, then the build's copy, stand in.
public class OrvanelModelDownloader : Singleton<OrvanelModelDownloader>
{
    public const string KEY_BACKUP_MODEL = "orvane_model_json";
    public const string SHIPPED_MODEL = "Backup/orvaneConfigurationBackup";

    /// <summary>
    /// ParseMain looks up each name here before Apply runs, so a catalogue lacking one is refused
    /// while the current tables are still untouched.
    /// </summary>
    private static readonly string[] Sections = ["iaps", "worlds", "filters", "tags", "cost", "quests"];

    public Dictionary<string, WorldFilter>? downloadedFilters;
    public Dictionary<string, WorldTag>? downloadedTags;
    public Dictionary<string, int>? costOfClothes;
    public Dictionary<ushort, int>? costOfBlocks;
    public List<PackageData>? downloadedPackages;

    public void DownloadModel()
    {
        var connection = Manager.Get<ConnectionInfoManager>();
        var home = connection?.homeURL ?? BackendConfig.Current.ProductionServerUrl;
        var parameters = new Dictionary<string, object?>
        {
            ["platform"] = "android",
            ["gamename"] = connection?.gameName ?? BackendConfig.Current.GameName,
            ["playerId"] = PlayerId.GetId(),
        };
        SimpleRequestMaker.MakeRequest(home, "Fellwood/GetModel", parameters, request => ParseMain(request.Text), OnError, false, BackendConfig.Current.MaxModelAnswerBytes);
    }

    public void OnError(string error)
    {
        Log.Error("Model cannot be downloaded!");
        var backup = Prefs.GetString(KEY_BACKUP_MODEL, "");
        // A stored copy that no longer parses returns false here, so the shipped one gets its
        // turn.
        if (backup.Length > 0 && ParseMain(backup)) return;
        Log.Error("No first backup model, trying reading from file!");
        TryingToReadFromFile();
    }

    public void TryingToReadFromFile()
    {
        var text = Resources.Load<TextAsset>(SHIPPED_MODEL)?.Text ?? "";
        // A missing or empty resource ends the fallback chain with an exception; text that parses
        // is also stored as the backup by ParseMain.
        if (text.Length == 0) throw new NoModelException("No orvane model!");
        ParseMain(text);
    }

    /// Applies a model; it becomes the backup only once it parsed, so a damaged answer never replaces a good copy.
    public bool ParseMain(string text)
    {
        Log.Info("OrvaneModel: " + (text.Length > 200 ? text[..200] + "…" : text));
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("The world catalogue is not a JSON object.");
            var sections = Sections.ToDictionary(s => s, s => root.TryGetProperty(s, out var member) ? member : throw new FormatException("The world catalogue has no \"" + s + "\"."));
            Apply(sections);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException or InvalidOperationException or ArgumentException)
        {
            // Reached for malformed JSON, a section that is not an array, or a repeated filter id;
            // the backup in Prefs keeps its previous text.
            Log.Error("The world catalogue could not be read: " + exception.Message);
            return false;
        }
        Prefs.SetString(KEY_BACKUP_MODEL, text);
        return true;
    }

    private void Apply(Dictionary<string, JsonElement> sections)
    {
        downloadedPackages = [.. sections["iaps"].EnumerateArray().Select(Read<PackageData>)];
        // Raw text outlives the JsonDocument, which ParseMain disposes when it returns.
        var worlds = sections["worlds"].EnumerateArray().Select(w => w.GetRawText()).ToList();
        Manager.Get<SavedWorldManager>()?.ParseAndDownloadable(worlds);
        var filters = new Dictionary<string, WorldFilter>();
        foreach (var entry in sections["filters"].EnumerateArray())
        {
            var filter = Read<WorldFilter>(entry);
            // Disabled filters are dropped; two enabled ones with the same id make Add throw,
            // which ParseMain turns into a refusal.
            if (filter.isEnabled) filters.Add(filter.id, filter);
        }
        // Assigned only after the loop, so a bad entry leaves the previous filters in use; tags
        // and prices follow the same pattern.
        downloadedFilters = filters;
        var tags = new Dictionary<string, WorldTag>();
        foreach (var entry in sections["tags"].EnumerateArray())
        {
            var tag = Read<WorldTag>(entry);
            tags.Add(tag.value, tag);
        }
        downloadedTags = tags;
        var cost = sections["cost"];
        var blocks = new Dictionary<ushort, int>();
        foreach (var entry in cost.GetProperty("blocks").EnumerateArray())
        {
            var price = Read<CostData>(entry);
            // Here a repeated id is allowed and the last price wins: 5 then 8 for one block gives
            // 8.
            blocks[price.TryToGetNumericId()] = price.cost;
        }
        costOfBlocks = blocks;
        var clothes = new Dictionary<string, int>();
        foreach (var entry in cost.GetProperty("clothes").EnumerateArray())
        {
            var price = Read<CostData>(entry);
            clothes[price.id] = price.cost;
        }
        costOfClothes = clothes;
        // The variant's world quests are drawn from the catalogue's quest model.
        var worldId = Manager.GetIfPresent<SavedWorldManager>()?.CurrentWorldUniqueId ?? "";
        // This element is only valid while ParseMain's document is open, so the quests must be
        // read during this call and not kept for later.
        Manager.GetIfPresent<QuestManager>()?.worldsQuests?.OnDownloadModel(sections["quests"], worldId);
    }

    /// <summary>
    /// An entry that deserializes to null, such as a literal null in the array, becomes a
    /// FormatException, which ParseMain catches.
    /// </summary>
    private static T Read<T>(JsonElement element) where T : class =>
        JSONHelper.Deserialize<T>(element.GetRawText()) ?? throw new FormatException("An empty " + typeof(T).Name + " in the world catalogue.");

    /// The coin packs of the catalogue, or the built-in ones while it lists none.
    public List<PackageData> GetIapPackages() => downloadedPackages is { Count: > 0 } ? downloadedPackages : PackageData.BuiltIn();

    public string? GetPriceString(string iapId) => GetIapPackages().Find(p => p.iapIdentifier == iapId)?.fakeCost;

    /// The coins of the downloaded catalogue's pack sold under that product id; 0 when the catalogue holds none.
    public int FindCurrencySizeOfPackage(string identifier) => downloadedPackages?.Find(p => p.iapIdentifier == identifier)?.currencyCount ?? 0;

    /// <summary>
    /// The built-in filters serve only while no catalogue is applied; a downloaded set replaces
    /// them entirely, even an empty one.
    /// </summary>
    public Dictionary<string, WorldFilter> GetFilters() => downloadedFilters ?? new Dictionary<string, WorldFilter>
    {
        ["ALL"] = new("ALL", "shop.filters.all", true),
        ["NEWEST"] = new("NEWEST", "shop.filters.newest", true),
        ["POPULAR"] = new("POPULAR", "shop.filters.popular", true),
        ["MY_WORLDS"] = new("MY_WORLDS", "shop.filters.my_worlds", true),
    };

    public Dictionary<string, WorldTag> GetTags() => downloadedTags ?? new Dictionary<string, WorldTag>
    {
        ["new"] = new("new", "shop.tag.new", true, new Color(1, 0.65f, 0, 1)),
        ["popular"] = new("popular", "shop.tag.popular", true, new Color(1, 1, 0, 1)),
    };

    public WorldFilter? GetFilter(string tag) => downloadedFilters?.GetValueOrDefault(tag);

    /// <summary>
    /// Consults downloaded tags alone, so an unknown tag gives an empty text, while a known one
    /// without a translations manager shows its own name.
    /// </summary>
    public string GetTagText(string tag) =>
        downloadedTags?.ContainsKey(tag) == true ? Manager.Get<TranslationsManager>()?.GetText(tag, tag) ?? tag : "";

    public bool GetTagVisiblity(string tag) => downloadedTags?.GetValueOrDefault(tag)?.isVisible ?? false;

    public Color GetTagColor(string tag) => downloadedTags?.GetValueOrDefault(tag)?.colorValue ?? Color.White;

    private static WorldsSettingsModule? Settings => Manager.Get<ModelManager>()?.GetModule<WorldsSettingsModule>();

    /// <summary>
    /// A block missing from the list takes the module's default, or 10 without the module.
    /// </summary>
    public int GetPriceOfBlock(ushort blockId) =>
        costOfBlocks != null && costOfBlocks.TryGetValue(blockId, out var price) ? price : Settings?.GetCostOfBlockDefault() ?? 10;

    public int GetPriceOfClothes(string id) =>
        costOfClothes == null ? Settings?.GetCostOfClothesDefault() ?? 200 : costOfClothes.GetValueOrDefault(id);
}
