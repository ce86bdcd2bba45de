namespace Common.Utils;

/// <summary>The numbered text families of <see cref="Common.Managers.TranslationHelper"/>, under the library's name.</summary>
public static class TranslationsHelper
{
    public static Dictionary<int, string> GetAllTranslationsAndIndicesWithKey(Func<int, string> key) =>
        Common.Managers.TranslationHelper.GetAllTranslationsAndIndicesWithKey(key);

    public static List<string> GetAllTranslationsWithKey(Func<int, string> key) =>
        Common.Managers.TranslationHelper.GetAllTranslationsWithKey(key);
}
