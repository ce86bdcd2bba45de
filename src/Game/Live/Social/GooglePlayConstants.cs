using Common.Pluvo;

namespace Common.Managers;

/// Platform ids of leaderboards and achievements by the game's own names, from the edition's tool settings. The
/// ranking server knows the game's names, so while its client runs they go out unchanged.
public sealed class GooglePlayConstants
{
    public const string RESOURCES_KEY = "gpgs.resources";
    public const string NOT_FOUND = "not-found-in-pluvo-runtime-settings";

    private static GooglePlayConstants? instance;

    static GooglePlayConstants() => EngineLoop.ShuttingDown += () => instance = null;

    public static GooglePlayConstants Instance => instance ??= new GooglePlayConstants();

    public bool initialized;
    public Dictionary<string, string> constants = [];

    public static string GetIDFor(string name, bool force)
    {
        if (!force && Manager.Contains<RankingManager>()) return name;
        var table = Instance;
        if (!table.initialized) table.Initialize();
        return table.constants.GetValueOrDefault(name, NOT_FOUND);
    }

    public void Initialize()
    {
        var game = Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? Connection.BackendConfig.Current.GameName;
        Initialize(PluvoFiles.GetSettingsForGame(game).GetString(RESOURCES_KEY, ""));
    }

    /// One "name,id" a line; the id may stand in quotes. A line of any other shape is skipped.
    public void Initialize(string resources)
    {
        foreach (var line in resources.Split('\n'))
        {
            var parts = line.Split(',');
            if (parts.Length != 2) continue;
            constants[parts[0]] = parts[1].Replace("\"", "", StringComparison.Ordinal).Trim();
        }
        initialized = true;
    }
}
