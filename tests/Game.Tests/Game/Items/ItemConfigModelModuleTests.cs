/*
 * Checks that ItemConfigModelModule returns a number from Settings whether it was stored as text,
 * float or int, and falls back to the caller's default when the key is missing or unreadable.
 * Module writes one value in the requested form and assigns the settings to a new module, which
 * the tests then query.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Common;

namespace Game.Tests.Game.Items;

/// The item settings' free keys are never declared, so the server's numbers reach them as text.
public class ItemConfigModelModuleTests
{
    public enum Stored { Text, Float, Int, Missing }

    /// <summary>
    /// Stored.Missing matches no case, so the key stays unset and value is ignored.
    /// </summary>
    private static ItemConfigModelModule Module(Stored kind, string value)
    {
        var settings = new Settings();
        switch (kind)
        {
            case Stored.Text: settings.SetString("rewarded.ad.callback.timeout", value); break;
            // The invariant culture keeps "3.5" the same number on a machine whose decimal sign is
            // a comma.
            case Stored.Float: settings.SetFloat("rewarded.ad.callback.timeout", float.Parse(value, System.Globalization.CultureInfo.InvariantCulture)); break;
            case Stored.Int: settings.SetInt("rewarded.ad.callback.timeout", int.Parse(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
        var module = new ItemConfigModelModule();
        module.AssignSettings(settings);
        return module;
    }

    [Theory]
    [InlineData(Stored.Text, "2.5", false, 2.5f)]
    [InlineData(Stored.Text, " 12 ", false, 12f)]
    [InlineData(Stored.Float, "3.5", false, 3.5f)]
    [InlineData(Stored.Int, "4", false, 4f)]
    [InlineData(Stored.Missing, "", false, 5f)]
    [InlineData(Stored.Text, "7", true, 7f)]
    [InlineData(Stored.Int, "8", true, 8f)]
    [InlineData(Stored.Text, "many", true, 5f)]
    [InlineData(Stored.Missing, "", true, 5f)]
    public void ANumberIsReadHoweverItWasStored(Stored kind, string value, bool asInt, float expected)
    {
        var module = Module(kind, value);
        // An int result widens to float here, so one expected column serves both getters; "many"
        // read as an int gives the default 5.
        Assert.Equal(expected, asInt ? module.GetInt("rewarded.ad.callback.timeout", 5) : module.GetFloat("rewarded.ad.callback.timeout", 5f));
    }

    [Fact]
    public void AnUnreadableFloatIsLoggedAndGivesTheDefault()
    {
        using var log = new LogCapture();

        Assert.Equal(5f, Module(Stored.Text, "soon").GetFloat("rewarded.ad.callback.timeout", 5f));
        Assert.Contains(log.Errors, e => e.Contains("Couldn't parse soon to float", StringComparison.Ordinal));
    }
}
