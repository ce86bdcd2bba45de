using System.Text.Json;
using Platform.Diagnostics;

namespace Common.Behaviours;

/// The hidden left and right taps that open the tests suite, from the build's "Config/developer" (or the
/// BLOCKWRIGHT_UNLOCK_TAPS variable): 18 letters, L for the left half of the screen, R for the right. The order is never
/// shown or logged; a broken entry leaves the unlock off.
public static class DeveloperUnlockTaps
{
    public const string ResourcePath = "Config/developer";
    public const string Variable = "BLOCKWRIGHT_UNLOCK_TAPS";
    public const int Length = 18;

    /// True for a right tap, false for a left one; empty when the configuration gives no usable order.
    public static bool[] Load()
    {
        var text = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(text)) text = ReadResource();
        var taps = Parse(text);
        if (taps.Length == 0) Log.Warning($"The developer unlock taps in {ResourcePath} are not {Length} letters L or R; the hidden unlock is off.");
        return taps;
    }

    public static bool[] Parse(string? text)
    {
        if (text is not { Length: Length } || text.Any(c => c is not ('L' or 'R'))) return [];
        return [.. text.Select(c => c == 'R')];
    }

    private static string? ReadResource()
    {
        var json = Resources.Load<TextAsset>(ResourcePath)?.Text;
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.TryGetProperty("unlockTaps", out var taps) && taps.ValueKind == JsonValueKind.String ? taps.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
