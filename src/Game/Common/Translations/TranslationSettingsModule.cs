/*
 * Registers a default for the language list, then reads the setting back and splits it into names
 * on request.
 */
using Common.Model;

namespace Common.Managers;

/// <summary>The languages the game offers, as one remote setting.</summary>
public class TranslationSettingsModule : ModelModule
{
    private const string AvailableLanguagesKey = "available.languages";
    private const string DefaultLanguages = "english;polish";

    public override void FillModelDescription(ModelDescription descriptions) =>
        descriptions.AddDescription(AvailableLanguagesKey, DefaultLanguages);

    public override void OnModelDownloaded()
    {
    }

    /// <summary>
    /// The default gives "english" and "polish". Names are not trimmed, so spaces beside a
    /// semicolon would stay in them.
    /// </summary>
    public string[] GetAvailableLanguages() => settings.GetString(AvailableLanguagesKey, DefaultLanguages).Split(';');

    public string keyAvailableLanguages() => AvailableLanguagesKey;
}
