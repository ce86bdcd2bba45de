/*
 * Checks that a settings module given its own defaults offers two languages, and that a changed
 * setting, split at semicolons, is read at the next call.
 */
using Common.Managers;
using Common.Model;

namespace Game.Tests.Common.Translations;

public class TranslationSettingsModuleTests
{
    [Fact]
    public void OffersEnglishAndPolishUntilTheSettingsSayOtherwise()
    {
        var module = new TranslationSettingsModule();
        var description = new ModelDescription("settings");
        // The description must be filled before its defaults are taken and assigned.
        module.FillModelDescription(description);
        module.AssignSettings(description.GetDefaultSettings());

        Assert.Equal(["english", "polish"], module.GetAvailableLanguages());

        module.settings.SetString(module.keyAvailableLanguages(), "english;german;french");
        Assert.Equal(["english", "german", "french"], module.GetAvailableLanguages());
    }
}
