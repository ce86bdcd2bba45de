using System.Text.RegularExpressions;
using Common.Managers;
using Platform.UI;

namespace App.AutoPlay.Checks;

/// <summary>Reads the texts on the screen a few times a second: one that is a translation key rather than its text
/// (a key of the table shown as it stands, or a word shaped like one) is a fault, once per text.</summary>
public sealed partial class RawKeyCheck
{
    const float Every = 0.5f;

    readonly HashSet<string> reported = [];
    Dictionary<string, string>? table;
    double nextLook;

    public void Tick(AutoPlayRun run)
    {
        if (Time.CappedUnscaledElapsed < nextLook) return;
        nextLook = Time.CappedUnscaledElapsed + Every;
        table ??= Table();
        foreach (var text in ScreenLook.Texts())
        {
            var shown = text.Value.Trim();
            if (reported.Contains(shown) || !IsRawKey(shown, table)) continue;
            reported.Add(shown);
            run.Fault($"the raw translation key \"{shown}\" is on the screen ({ScreenLook.PathOf(text.GameObject)} on {ScreenLook.TopName})");
        }
    }

    /// <summary>A key of the table shown in place of a different text, or a text shaped like a key.</summary>
    public static bool IsRawKey(string shown, IReadOnlyDictionary<string, string>? table) =>
        (table != null && table.TryGetValue(shown, out var meant) && meant.Trim() != shown) || DottedKey().IsMatch(shown) || CapitalKey().IsMatch(shown);

    static Dictionary<string, string>? Table()
    {
        if (Manager.GetIfPresent<TranslationsManager>()?.safeModel?.settings is not { } settings) return null;
        var strings = new Dictionary<string, string>();
        foreach (var (key, value) in settings.GetStrings()) strings[key] = value;
        return strings.Count > 0 ? strings : null;
    }

    // chest.common, income.you
    [GeneratedRegex(@"^[a-z][a-z0-9_]*(\.[a-z][a-z0-9_]*)+$")]
    private static partial Regex DottedKey();

    // MY_WORLDS
    [GeneratedRegex(@"^[A-Z][A-Z0-9]*(_[A-Z0-9]+)+$")]
    private static partial Regex CapitalKey();
}
