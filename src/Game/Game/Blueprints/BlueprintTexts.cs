using Common.Managers;

namespace Gameplay;

/// The player's texts of the blueprint screens: a translation key with its English text.
public static class BlueprintTexts
{
    public static string Get(string key, string fallback) => Manager.GetIfPresent<TranslationsManager>()?.GetText(key, fallback) ?? fallback;

    /// A blueprint's name as the player reads it: its translation, else the catalogue's title, else the name itself.
    public static string NameOf(string blueprintName) =>
        Get(blueprintName, Manager.GetIfPresent<ItemConfig>()?.GetItem(blueprintName, false)?.item is ItemWrapperBlueprint { title.Length: > 0 } wrapper ? wrapper.title : blueprintName);
}
