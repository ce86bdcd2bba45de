/*
 * Checks how ConfigModule turns downloaded settings into the values the game reads. Module plays
 * the part of a download: the module declares its defaults in a ModelDescription, a copy of them
 * is changed by the test, and the result is assigned back to the module. The tests then compare
 * what the getters return, including fallbacks, unit changes and text parsing. Tests that involve
 * developer mode or download callbacks also keep a HeadlessHost open.
 */
using Gameplay;
using Common.Behaviours;
using Common.Model;
using Platform.Hosting;

namespace Game.Tests.Common.GameSettings;

public class ConfigModuleTests
{
    private static ConfigModule Module(Action<Settings>? download = null)
    {
        var description = new ModelDescription(8);
        var module = new ConfigModule();
        module.FillModelDescription(description);
        // Changes go into a copy, so the description's own default settings keep their declared
        // values. With no callback the module sees just those defaults.
        var settings = description.GetDefaultSettings().ShallowCopy();
        download?.Invoke(settings);
        module.AssignSettings(settings);
        return module;
    }

    /// <summary>
    /// Zero and negative values are replaced by 1, so a multiplier of 0 cannot stop the player; a
    /// positive value such as 1.5 passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(-2f, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(1.5f, 1.5f)]
    public void MovementMultipliersBelowOrAtZeroCountAsOne(float value, float expected)
    {
        var module = Module(s =>
        {
            s.SetFloat(ConfigModule.keyPlayerMoveSpeed, value);
            s.SetFloat(ConfigModule.keyPlayerFlySpeed, value);
            s.SetFloat(ConfigModule.keyPlayerJumpForce, value);
        });
        Assert.Equal(expected, module.GetPlayerMoveSpeed());
        Assert.Equal(expected, module.GetPlayerFlySpeed());
        Assert.Equal(expected, module.GetJumpForce());
    }

    [Fact]
    public void DefaultsMatchTheDeclarations()
    {
        var module = Module();
        Assert.Equal(0f, module.GetHiddenBlocksValue());
        Assert.True(module.IsUsableIndicatorsEnabled());
        Assert.Equal(600, module.GetFlyingForAdTime());
        Assert.Equal(5, module.GetTeleportInitialAmount());
        Assert.Equal(2, module.GetTeleportPerRefill());
        Assert.Equal(-10001f, module.GetGPSPeacefulLevel());
        Assert.Empty(module.GetDisabledPauseTabs());
    }

    [Fact]
    public void HiddenBlocksArePercent()
    {
        // The setting is a percentage and the getter returns a fraction: 25 / 100 = 0.25.
        Assert.Equal(0.25f, Module(s => s.SetFloat(ConfigModule.keyPercentOfBlocksHidden, 25f)).GetHiddenBlocksValue());
    }

    /// <summary>
    /// Comma and space both act as separators and empty entries are kept, so the ", " in the second
    /// row leaves an empty string between the two names.
    /// </summary>
    [Theory]
    [InlineData("map,shop", new[] { "map", "shop" })]
    [InlineData("map, shop", new[] { "map", "", "shop" })]
    public void PauseTabsAreSplit(string text, string[] expected)
    {
        Assert.Equal(expected, Module(s => s.SetString(ConfigModule.keyDisabledPauseTabs, text)).GetDisabledPauseTabs());
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("true", true)]
    [InlineData(null, false)]
    public void FeatureSwitchesAcceptNumbersAndWords(string? text, bool expected)
    {
        // A null text leaves the key unwritten, which shows that a feature without a setting is
        // off. The key is "feature.enabled." followed by the name passed to IsFeatureEnabled.
        var module = Module(s => { if (text != null) s.SetString("feature.enabled.special.blocks.for.hc", text); });
        Assert.Equal(expected, module.IsFeatureEnabled("special.blocks.for.hc"));
    }

    [Fact]
    public void ExperienceForACategoryIsReadFromTextOrNumber()
    {
        var module = Module(s =>
        {
            s.SetString("exp.category.basic", "12");
            s.SetInt("exp.category.rare", 30);
        });
        Assert.Equal(12, module.GetExpAmountForCategory("basic", 0));
        Assert.Equal(30, module.GetExpAmountForCategory("rare", 0));
        // The second argument is returned only when the category has no setting, hence 4 here but
        // 12 and 30 above despite the fallback of 0.
        Assert.Equal(4, module.GetExpAmountForCategory("missing", 4));
    }

    [Fact]
    public void DevelopersAreNeverOfferedFlying()
    {
        using var host = new HeadlessHost();
        var module = Module(s =>
        {
            s.SetInt(ConfigModule.keyEnableFlyingForAd, 1);
            s.SetInt(ConfigModule.keyFlyingForHC, 1);
            s.SetInt(ConfigModule.keyFlyingForOrvaneCoins, 1);
            s.SetInt(ConfigModule.keyFlyingForAdTime, 30);
        });
        // Reading true before the flag is set shows that the settings do enable these offers, so
        // the later false comes from isDeveloper.
        Assert.True(module.IsFlyingForAdEnabled());
        Assert.True(module.IsFlyingForHCEnabled());
        DeveloperModeBehaviour.get!.isDeveloper = true;
        Assert.False(module.IsFlyingForAdEnabled());
        Assert.False(module.IsFlyingForHCEnabled());
        Assert.False(module.IsFlyingForOrvaneCoinsEnabled());
        // The duration is not gated by developer mode and still returns the downloaded 30.
        Assert.Equal(30, module.GetFlyingForAdTime());
    }

    [Fact]
    public void CallbacksRunOnEveryDownload()
    {
        using var host = new HeadlessHost();
        var module = Module();
        var calls = 0;
        module.onModelDownloaded = [() => calls++];
        module.OnModelDownloaded();
        module.OnModelDownloaded();
        // The callback list survives a run: two downloads give two calls from one registration.
        Assert.Equal(2, calls);
    }
}
