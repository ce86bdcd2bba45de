using Common.Managers;

namespace Gameplay;

/// The player's texts of the blueprint screens: a translation key with its English text.
public static class BlueprintTexts
{
    public static string Get(string key, string fallback) => Manager.GetIfPresent<TranslationsManager>()?.GetText(key, fallback) ?? fallback;
}
