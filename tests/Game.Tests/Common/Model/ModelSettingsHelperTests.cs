/*
 * Checks how ModelSettingsHelper reads a typed value from Settings when the value may be held only
 * as text. Each parsing theory stores text under k, reads it with a default and compares the
 * result. The int and bool theories also look for the logged error, so the LogCapture has to exist
 * before the read.
 */
using Common.Model;

using Platform.Diagnostics;

namespace Game.Tests.Common.Model;

public class ModelSettingsHelperTests
{
    /// <summary>
    /// The default passed is -1, so the rows that expect -1 with an error are failed parses. 4.0
    /// passes because it has no fraction while 4.5 fails, and 99999999999 is above the int maximum
    /// of 2147483647.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42, false)]
    [InlineData("4.0", 4, false)]
    [InlineData("(7)", -7, false)]
    [InlineData("1,000", 1000, false)]
    [InlineData("5-", -5, false)]
    [InlineData("4.5", -1, true)]
    [InlineData("abc", -1, true)]
    [InlineData("99999999999", -1, true)]
    public void IntFromText(string text, int expected, bool error)
    {
        using var log = new LogCapture();
        var s = new Settings();
        s.SetString("k", text);
        Assert.Equal(expected, ModelSettingsHelper.GetIntFromStringSettings(s, "k", -1));
        Assert.Equal(error, log.Contains(LogLevel.Error, "Couldn't parse " + text + " to int. Key: k"));
    }

    /// <summary>
    /// The default is true, so "2" and "yes" give true only by falling back; the error flag tells
    /// them from "1", which really parses.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true, false)]
    [InlineData(" false ", false, false)]
    [InlineData("1", true, false)]
    [InlineData("0", false, false)]
    [InlineData("2", true, true)]
    [InlineData("yes", true, true)]
    public void BoolFromText(string text, bool expected, bool error)
    {
        using var log = new LogCapture();
        var s = new Settings();
        s.SetString("k", text);
        Assert.Equal(expected, ModelSettingsHelper.GetBoolFromStringSettings(s, "k", true));
        Assert.Equal(error, log.Contains(LogLevel.Error, "Couldn't parse " + text + " to bool. Key: k"));
    }

    /// <summary>
    /// NaN and Infinity are float values but are refused, and 1e39 is beyond the float maximum of
    /// about 3.4e38, so these rows give the default 9.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("1e-3", 0.001f)]
    [InlineData("x", 9f)]
    [InlineData("NaN", 9f)]
    [InlineData("Infinity", 9f)]
    [InlineData("1e39", 9f)]
    public void FloatFromText(string text, float expected)
    {
        using var log = new LogCapture();
        var s = new Settings();
        s.SetString("k", text);
        Assert.Equal(expected, ModelSettingsHelper.GetFloatFromStringSettings(s, "k", 9f));
    }

    [Fact]
    public void TypedValuesWinOverTextAndMissingKeysGiveTheDefault()
    {
        // Each key also holds text that would parse to another value, so the result shows which
        // table was read.
        var s = new Settings();
        s.SetInt("k", 3);
        s.SetString("k", "8");
        s.SetFloat("f", 2f);
        s.SetString("f", "8");
        s.SetBool("b", false);
        s.SetString("b", "true");
        Assert.Equal(3, ModelSettingsHelper.GetIntFromStringSettings(s, "k", -1));
        Assert.Equal(2f, ModelSettingsHelper.GetFloatFromStringSettings(s, "f", -1f));
        Assert.False(ModelSettingsHelper.GetBoolFromStringSettings(s, "b", true));
        Assert.Equal(-1, ModelSettingsHelper.GetIntFromStringSettings(s, "missing", -1));
    }

    /// <summary>
    /// Comma and space each split on their own, so "a, b" has an empty piece between them. The null
    /// row skips SetString and so reads a missing key.
    /// </summary>
    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("", new string[0])]
    [InlineData("a,b", new[] { "a", "b" })]
    [InlineData("a, b", new[] { "a", "", "b" })]
    [InlineData("a.b;c d", new[] { "a", "b", "c", "d" })]
    public void StringListSplitsAtEachSeparatorKeepingEmptyPieces(string? text, string[] expected)
    {
        var s = new Settings();
        if (text != null) s.SetString("k", text);
        Assert.Equal(expected, ModelSettingsHelper.GetStringListFromSettings(s, "k"));
    }
}
