/*
 * Checks the developer's language stepping in both directions, including the wrap at either end of
 * the list.
 */
using Common.Managers;
using Platform.Diagnostics;

namespace Game.Tests.Common.Translations;

public class LanguageSwitchTests
{
    [Theory]
    [InlineData(SystemLanguage.Unknown, 1, SystemLanguage.Afrikaans)]
    [InlineData(SystemLanguage.Afrikaans, 1, SystemLanguage.Basque)]
    [InlineData(SystemLanguage.Hungarian, -1, SystemLanguage.Greek)]
    [InlineData(SystemLanguage.Afrikaans, -1, SystemLanguage.Unknown)]
    [InlineData(SystemLanguage.English, 1, SystemLanguage.Estonian)]
    public void DeveloperSwitchWrapsAndSkipsUnsupportedLanguages(SystemLanguage from, int step, SystemLanguage expected)
    {
        // With Arabic and Hebrew excluded, a step forward from Afrikaans lands on Basque and one
        // back from Hungarian on Greek.
        Assert.Equal(expected, TranslationsManager.StepLanguage(from, step, [SystemLanguage.Arabic, SystemLanguage.Hebrew]));
    }
}
