using Common.Model;
using Common.Utils;
using Platform.Diagnostics;

namespace Common.Pluvo;

/// <summary>Per-game values needed before any download (ad network keys, game-service ids), shipped as one resource.</summary>
public static class PluvoFiles
{
    public const string JSON_FILENAME = "PluvoData.json";
    public const string RUNTIME_JSON_FILENAME = "RuntimePluvoData.json";

    private static Dictionary<string, Settings>? runtimeSettings;

    /// <summary>The game's settings; a game the file does not know gets a new empty one each time.</summary>
    public static Settings GetSettingsForGame(string game)
    {
        runtimeSettings ??= LoadRuntimeSettings().ToDictionary(p => p.Key, p => Settings.FromSerializableSettings(p.Value));
        return runtimeSettings.TryGetValue(game, out var settings) ? settings : new Settings();
    }

    public static Dictionary<string, Settings.SerializableSettings> LoadRuntimeSettings()
    {
        var asset = Resources.Load<TextAsset>(Path.GetFileNameWithoutExtension(RUNTIME_JSON_FILENAME));
        if (asset == null) return [];
        var text = asset.Text;
        Resources.Unload(Path.GetFileNameWithoutExtension(RUNTIME_JSON_FILENAME));
        try
        {
            return JSONHelper.Deserialize<Dictionary<string, Settings.SerializableSettings>>(text) ?? [];
        }
        catch (DeserializationException e)
        {
            Log.Error("Runtime game data is not readable: " + e.Message);
            return [];
        }
    }

    static PluvoFiles() => EngineLoop.ShuttingDown += () => runtimeSettings = null;
}
