using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Web;

namespace Common.Connection;

/// <summary>
/// The build's backend configuration from "Config/backend": edition name, signing key and server addresses.
/// Environment variables and the --backend-url flag override the file, so keys and addresses never live in code.
/// </summary>
public sealed class BackendConfig
{
    public const string ResourcePath = "Config/backend";
    public const string BackendUrlFlag = "backend-url";
    public const string BackendUrlVariable = "BLOCKWRIGHT_BACKEND_URL";
    public const string SigningKeyVariable = "BLOCKWRIGHT_SIGNING_KEY";
    public const string WaterfallKeyVariable = "BLOCKWRIGHT_WATERFALL_KEY";
    public const string OnlineCheckUrlFlag = "online-check-url";
    public const string OnlineCheckUrlVariable = "BLOCKWRIGHT_ONLINE_CHECK_URL";

    private static BackendConfig? current;

    // Flags and resources belong to one run of the engine.
    static BackendConfig() => EngineLoop.ShuttingDown += Reset;

    [JsonPropertyName("gameName")] public string GameName { get; set; } = "";
    [JsonPropertyName("signingKey")] public string SigningKey { get; set; } = "";
    /// <summary>The 32-character AES key the settings server enciphers the ad waterfall configuration with.</summary>
    [JsonPropertyName("waterfallConfigKey")] public string WaterfallConfigKey { get; set; } = "";
    [JsonPropertyName("productionServerUrl")] public string ProductionServerUrl { get; set; } = "";
    /// <summary>Holds "{0}" where the development suffix goes.</summary>
    [JsonPropertyName("devServerUrl")] public string DevServerUrl { get; set; } = "";
    [JsonPropertyName("crosspromoProductionUrl")] public string CrosspromoProductionUrl { get; set; } = "";
    [JsonPropertyName("crosspromoDevUrl")] public string CrosspromoDevUrl { get; set; } = "";
    [JsonPropertyName("onlineCheckUrl")] public string OnlineCheckUrl { get; set; } = "";
    [JsonPropertyName("baseEditionWorldId")] public string BaseEditionWorldId { get; set; } = "";
    [JsonPropertyName("developmentBuild")] public bool DevelopmentBuild { get; set; }
    /// <summary>The store's details page; the game's package id goes in its "id" query.</summary>
    [JsonPropertyName("storePageUrl")] public string StorePageUrl { get; set; } = "";
    [JsonPropertyName("requestTimeoutSeconds")] public float RequestTimeoutSeconds { get; set; } = 10;
    /// <summary>The longest settings or translations model the server may send; a longer answer is refused unread.</summary>
    [JsonPropertyName("maxModelAnswerBytes")] public long MaxModelAnswerBytes { get; set; } = DefaultMaxModelAnswerBytes;

    public const long DefaultMaxModelAnswerBytes = 1024 * 1024;

    /// <summary>The configuration in use: loaded on first use, or what <see cref="Use"/> set.</summary>
    public static BackendConfig Current => current ??= Load();

    /// <summary>Replaces the configuration for the rest of the run (tests point it at a local server).</summary>
    public static void Use(BackendConfig config) => current = config;

    /// <summary>Forgets the configuration so the next use loads it again.</summary>
    public static void Reset() => current = null;

    public BackendConfig Clone() => (BackendConfig)MemberwiseClone();

    public static BackendConfig Load()
    {
        var config = Parse(ReadResource());
        var url = CommandLine.Get(BackendUrlFlag) ?? Environment.GetEnvironmentVariable(BackendUrlVariable);
        if (!string.IsNullOrEmpty(url))
        {
            if (WebRequest.IsWebAddress(url)) config.ProductionServerUrl = url.EndsWith('/') ? url : url + "/";
            else Log.Error("Ignoring backend address that is not an absolute http(s) address: " + url);
        }
        // The online check's page can be moved too, so a closed machine (CI) never looks outside.
        var check = CommandLine.Get(OnlineCheckUrlFlag) ?? Environment.GetEnvironmentVariable(OnlineCheckUrlVariable);
        if (!string.IsNullOrEmpty(check))
        {
            if (WebRequest.IsWebAddress(check)) config.OnlineCheckUrl = check;
            else Log.Error("Ignoring online check address that is not an absolute http(s) address: " + check);
        }
        var key = Environment.GetEnvironmentVariable(SigningKeyVariable);
        if (!string.IsNullOrEmpty(key)) config.SigningKey = key;
        var waterfallKey = Environment.GetEnvironmentVariable(WaterfallKeyVariable);
        if (!string.IsNullOrEmpty(waterfallKey)) config.WaterfallConfigKey = waterfallKey;
        return config;
    }

    public static BackendConfig Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return new BackendConfig();
        try
        {
            return JsonSerializer.Deserialize<BackendConfig>(json) ?? new BackendConfig();
        }
        catch (JsonException e)
        {
            Log.Error("Backend configuration is not valid JSON: " + e.Message);
            return new BackendConfig();
        }
    }

    private static string? ReadResource() => Resources.Load<TextAsset>(ResourcePath)?.Text;
}
