using System.Security.Cryptography;
using System.Text;
using Common.Connection;
using Common.Model;
using Common.Utils;
using Platform.Diagnostics;

namespace Common.Waterfall;

/// <summary>One configuration of the waterfall: read from the settings model or from its configuration text (plain
/// JSON, or base64 of a 16-byte vector and AES-256-CBC cipher text), then turned into step lists.</summary>
public class AdWaterfallConfig
{
    public const int IV_SIZE = 16;
    public const string SERIALIZED_CONFIG_KEY = "waterfall.serialized.config";

    public readonly AdWaterfallSettings waterfallSettings;
    public readonly Settings modelSettings;

    public AdWaterfallConfig(Settings modelSettings, IEnumerable<AdWaterfallStepDefinition> steps)
    {
        waterfallSettings = new AdWaterfallSettings(steps);
        this.modelSettings = modelSettings;
    }

    /// <summary>The key is a setting of the backend configuration, never part of the code.</summary>
    private static string DecryptPass => BackendConfig.Current.WaterfallConfigKey;

    public void Deserialize()
    {
        var text = modelSettings.GetString(SERIALIZED_CONFIG_KEY, "");
        if (text.Length == 0)
        {
            waterfallSettings.ReadSettingsFrom(modelSettings);
            return;
        }
        if (!text.StartsWith('{'))
        {
            Log.Info(text);
            if (!TryDecipher(text, out text)) return;
        }
        if (text.Length == 0) return;
        object? parsed = null;
        try
        {
            parsed = JsonReader.Parse(text);
        }
        catch (FormatException e)
        {
            Log.Error("Waterfall deserialization exception: " + e.Message);
        }
        if (parsed == null)
        {
            Log.Error("Server sent invalid waterfall config! " + text);
            return;
        }
        waterfallSettings.ReadSettingsFrom(parsed);
    }

    // Without a key, or with the wrong one, the enciphered text is refused and the defaults stay: parsing the
    // cipher text itself as JSON would only log garbage.
    private bool TryDecipher(string text, out string plain)
    {
        plain = "";
        try
        {
            if (Encoding.ASCII.GetByteCount(DecryptPass) != 32) throw new CryptographicException("no 32-character waterfall key is configured");
            var bytes = Convert.FromBase64String(text);
            if (bytes.Length < IV_SIZE) throw new CryptographicException("the text is shorter than its vector");
            plain = Decrypt(bytes[..IV_SIZE], bytes[IV_SIZE..]);
            return true;
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            Log.Error("Waterfall decryption exception: " + e.Message);
            Log.Error("Server sent invalid waterfall config! " + text);
            return false;
        }
    }

    public void Execute(AdWaterfall waterfall) => waterfallSettings.Execute(waterfall);

    public bool IsVerbose() => waterfallSettings.IsVerbose();

    public bool IsRewardedWithInterstitial() => waterfallSettings.IsRewardedWithInterstitial();

    public static string Decrypt(byte[] ivBytes, byte[] cipherBytes)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(DecryptPass);
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipherBytes, ivBytes, PaddingMode.PKCS7));
    }

    public static string BytesToString(byte[] array) => BitConverter.ToString(array) + " Count: " + array.Length;
}
