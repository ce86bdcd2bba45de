
namespace Common.Managers;

/// <summary>Numbered families of texts ("quote.0", "quote.1", …), read until the first missing one.</summary>
public static class TranslationHelper
{
    // In key-display mode every lookup answers its key, so the walk needs a bound.
    private const int MaxIndex = 1000;

    public static Dictionary<int, string> GetAllTranslationsAndIndicesWithKey(Func<int, string> key)
    {
        var result = new Dictionary<int, string>();
        var manager = Manager.Get<TranslationsManager>();
        if (manager == null) return result;
        for (var i = 0; i < MaxIndex; i++)
        {
            var text = manager.GetText(key(i), "");
            if (string.IsNullOrEmpty(text)) break;
            result[i] = text;
        }
        return result;
    }

    public static List<string> GetAllTranslationsWithKey(Func<int, string> key) =>
        GetAllTranslationsAndIndicesWithKey(key).OrderBy(e => e.Key).Select(e => e.Value).ToList();
}
