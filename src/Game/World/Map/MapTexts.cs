using Common.Managers;

namespace Gameplay;

/// The translated texts of the map, districts and guidance, with the English fallback when none is loaded.
public static class MapTexts
{
    public static string Get(string key, string fallback) => TranslationsManager.Translate(key, fallback);
}
