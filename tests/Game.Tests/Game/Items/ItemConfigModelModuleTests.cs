using Common.Managers;
using Common.Model;
using Game.Tests.Common;

namespace Game.Tests.Game.Items;

/// The item settings' free keys are never declared, so the server's numbers reach them as text.
public class ItemConfigModelModuleTests
{
    public enum Stored { Text, Float, Int, Missing }

    private static ItemConfigModelModule Module(Stored kind, string value)
    {
        var settings = new Settings();
        switch (kind)
        {
            case Stored.Text: settings.SetString("rewarded.ad.callback.timeout", value); break;
            case Stored.Float: settings.SetFloat("rewarded.ad.callback.timeout", float.Parse(value, System.Globalization.CultureInfo.InvariantCulture)); break;
            case Stored.Int: settings.SetInt("rewarded.ad.callback.timeout", int.Parse(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
        var module = new ItemConfigModelModule();
        module.AssignSettings(settings);
        return module;
    }

    [Theory]
    [InlineData(Stored.Text, "2.5", 2.5f)]
    [InlineData(Stored.Text, " 12 ", 12f)]
    [InlineData(Stored.Float, "3.5", 3.5f)]
    [InlineData(Stored.Int, "4", 4f)]
    [InlineData(Stored.Missing, "", 5f)]
    public void AFloatIsReadHoweverItWasStored(Stored kind, string value, float expected) =>
        Assert.Equal(expected, Module(kind, value).GetFloat("rewarded.ad.callback.timeout", 5f));

    [Fact]
    public void AnUnreadableFloatIsLoggedAndGivesTheDefault()
    {
        using var log = new LogCapture();

        Assert.Equal(5f, Module(Stored.Text, "soon").GetFloat("rewarded.ad.callback.timeout", 5f));
        Assert.Contains(log.Errors, e => e.Contains("Couldn't parse soon to float", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Stored.Text, "7", 7)]
    [InlineData(Stored.Int, "8", 8)]
    [InlineData(Stored.Text, "many", 1)]
    [InlineData(Stored.Missing, "", 1)]
    public void AnIntIsReadTypedOrAsText(Stored kind, string value, int expected) =>
        Assert.Equal(expected, Module(kind, value).GetInt("rewarded.ad.callback.timeout", 1));
}
