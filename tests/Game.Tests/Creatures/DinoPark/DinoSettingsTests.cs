/*
 * Checks how DinoModelModule reads the park's settings: its defaults, the key built from a digging
 * item's name, and the odds found under that key. Each test hands the module its own Settings
 * object, so no managers or host are needed.
 */
using Common.Managers;
using Common.Model;

namespace Game.Tests.Creatures.DinoPark;

/// The park's remote settings: defaults without a download, and the digging items' keys.
public sealed class DinoSettingsTests
{
    [Fact]
    public void WithoutTheKeysTheParkKeepsItsOwnGrowthAndTheDefaults()
    {
        // An empty Settings holds none of the keys, so each property has to fall back to its
        // default.
        var module = new DinoModelModule { settings = new Settings() };
        Assert.Equal(("", 1f, 1f, true), (module.GrowthSettings, module.GrowthAnimationDuration, module.RockProbability, module.UseRandomProbability));
    }

    /// <summary>
    /// The "(Clone)" ending is cut off in either case and the rest is lowercased to form the end of
    /// the key.
    /// </summary>
    [Theory]
    [InlineData("Amber", "dino.minigame.item.probability.amber")]
    [InlineData("Amber(Clone)", "dino.minigame.item.probability.amber")]
    [InlineData("Amber(CLONE)", "dino.minigame.item.probability.amber")]
    public void ACopyOfADiggingItemReadsTheKeyOfItsTemplate(string name, string key) => Assert.Equal(key, DinoModelModule.ItemProbabilityKey(name));

    [Fact]
    public void AnItemsOddsComeFromTheSettingsAlsoAsTextAndElseFromTheCaller()
    {
        // Amber has "0.25" stored as text, which beats the caller's 0.1; Bone has no key, so the
        // caller's 0.1 comes back.
        var settings = new Settings();
        settings.SetString("dino.minigame.item.probability.amber", "0.25");
        var module = new DinoModelModule { settings = settings };
        Assert.Equal(0.25f, module.GetItemProbability(new Platform.Core.GameObject("Amber(Clone)"), 0.1f));
        Assert.Equal(0.1f, module.GetItemProbability(new Platform.Core.GameObject("Bone"), 0.1f));
    }
}
