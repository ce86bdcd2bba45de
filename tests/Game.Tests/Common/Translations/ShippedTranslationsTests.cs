using Common.Model;
using Common.Utils;

namespace Game.Tests.Common.Translations;

public class ShippedTranslationsTests
{
    private static Settings.SerializableSettings Read(string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "Game", name);
        return JSONHelper.Deserialize<Settings.SerializableSettings>(File.ReadAllText(path))!;
    }

    [Fact]
    public void EnglishDefaultsAndPolishTextsCoverTheSameKeys()
    {
        var english = Read("translations.json");
        var polish = Read("translations_polish.json");

        Assert.Equal("NO INTERNET CONNECTION", english.strings["internet.connection.error.title"]);
        Assert.Equal("PONÓW", polish.strings["internet.retry"]);
        Assert.Equal(english.strings.Keys.Order(), polish.strings.Keys.Order());
        Assert.All(polish.strings, e => Assert.False(string.IsNullOrWhiteSpace(e.Value), e.Key));
    }

    [Fact]
    public void NoTextTakesAKeyTheLessonsShare()
    {
        // The flower lesson and the knight's and pilot's lessons number their texts alike, each with its own words:
        // an entry under such a key would show one lesson's text in the other.
        foreach (var file in new[] { "translations.json", "translations_polish.json" })
            Assert.DoesNotContain(Read(file).strings.Keys, key => System.Text.RegularExpressions.Regex.IsMatch(key, @"^tutorial\.text\.\d+$"));
    }

    [Fact]
    public void TheTipThatShipsWithTheGameHasItsOwnWords()
    {
        // Tip 0 ships with the build; without its description the popup shows only how to play the clip.
        var english = Read("translations.json");
        Assert.False(string.IsNullOrWhiteSpace(english.strings.GetValueOrDefault("didyouknow.0.featuredescription")));
    }
}
