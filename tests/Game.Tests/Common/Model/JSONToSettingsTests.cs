/*
 * Checks how a parsed JSON tree becomes typed settings under a ModelDescription, which declares
 * each key's type, default and range. The first class covers type conversion, undeclared keys and
 * trees of the wrong shape; the second covers ranges. The shared rule is that a bad number or
 * boolean falls back to its declared default with a warning, while the other keys in the same tree
 * are kept. Each class has its own Description method, which builds a fresh model per call so that
 * tests share no state.
 */
using Common.Model;
using Common.Utils;

using Platform.Diagnostics;

namespace Game.Tests.Common.Model;

public class JSONToSettingsTests
{
    /// <summary>
    /// Declares one key per type. The defaults are 1, 1.0, false and "x", and the tests choose sent
    /// values that differ from them where the default would hide a failure.
    /// </summary>
    private static ModelDescription Description()
    {
        var d = new ModelDescription(8);
        d.AddDescription("i", 1, ValueRange.Flag);
        d.AddDescription("f", 1f, ValueRange.Factor);
        d.AddDescription("b", false);
        d.AddDescription("t", "x");
        return d;
    }

    private static object? Tree(string json) => JsonReader.Parse(json);

    /// <summary>
    /// A decimal such as 3.0 is accepted because nothing is lost by making it 3; 2.5 is refused in
    /// a later test.
    /// </summary>
    [Theory]
    [InlineData("""{"i": 3.0}""", 3)]
    [InlineData("""{"i": "12"}""", 12)]
    [InlineData("""{"i": -4}""", -4)]
    public void IntegersConvertFromWholeNumbersAndText(string json, int expected)
    {
        using var log = new LogCapture();
        Assert.Equal(expected, JSONToSettings.ParseTwoStepsTranslations(Tree(json), Description())!.GetInt("i"));
    }

    /// <summary>
    /// The number 2 counts as true just as a 1 would, and words are matched regardless of case.
    /// </summary>
    [Theory]
    [InlineData("""{"b": 2}""", true)]
    [InlineData("""{"b": 0}""", false)]
    [InlineData("""{"b": "TRUE"}""", true)]
    [InlineData("""{"b": true}""", true)]
    public void BooleansConvertFromWordsAndNumbers(string json, bool expected)
    {
        using var log = new LogCapture();
        Assert.Equal(expected, JSONToSettings.ParseTwoStepsTranslations(Tree(json), Description())!.GetBool("b"));
    }

    [Theory]
    [InlineData("""{"i": 2.5, "t": "kept"}""", "i")]
    [InlineData("""{"b": "yes", "t": "kept"}""", "b")]
    [InlineData("""{"f": "fast", "t": "kept"}""", "f")]
    [InlineData("""{"f": null, "t": "kept"}""", "f")]
    public void AValueOfTheWrongTypeTakesItsDefaultAndTheRestIsKept(string json, string key)
    {
        using var log = new LogCapture();
        var settings = JSONToSettings.ParseGetContentModel(Tree(json), Description())!;
        // The expected value comes from the declared defaults, so changing a default in
        // Description needs no change here.
        Assert.Equal(Value(Description().GetDefaultSettings(), key), Value(settings, key));
        Assert.Equal("kept", settings.GetString("t"));
        Assert.Single(log.Warnings, w => w.Contains($"Setting {key} from the server", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives null for a missing key, so a setting that was dropped instead of defaulted fails the
    /// comparison. Keys other than "i" and "b" are read as floats.
    /// </summary>
    private static object? Value(Settings settings, string key) => key switch
    {
        "i" => settings.HasInt(key) ? settings.GetInt(key) : null,
        "b" => settings.HasBool(key) ? settings.GetBool(key) : null,
        _ => settings.HasFloat(key) ? settings.GetFloat(key) : null,
    };

    [Theory]
    [InlineData("int", "2.5", "Couldn't convert 2.5 to int!")]
    [InlineData("bool", "yes", "Couldn't convert yes to bool!")]
    [InlineData("float", "fast", "Couldn't convert fast to float!")]
    public void TheSingleValueConversionsNameWhatFailed(string type, string text, string message)
    {
        // Picks the conversion without running it, so that the exception is raised inside
        // Assert.Throws. Called directly, these methods throw; the tree parsers turn the same
        // failures into defaults.
        Action convert = type switch
        {
            "int" => () => JSONToSettings.ParseInt(text),
            "bool" => () => JSONToSettings.ParseBool(text),
            _ => () => JSONToSettings.ParseFloat(text),
        };
        Assert.Equal(message, Assert.Throws<FormatException>(convert).Message);
    }

    [Fact]
    public void ANullTextMemberAbortsTheParse()
    {
        using var log = new LogCapture();
        // Unlike a null float, which takes its default, a null text value ends the whole parse
        // with an exception.
        Assert.Throws<FormatException>(() => JSONToSettings.ParseTwoStepsTranslations(Tree("""{"t": null}"""), Description()));
    }

    [Fact]
    public void UndeclaredKeysBecomeTextWithAWarningOnlyForContentModels()
    {
        using var log = new LogCapture();
        var content = JSONToSettings.ParseGetContentModel(Tree("""{"new.key": 5}"""), Description())!;
        Assert.Equal("5", content.GetString("new.key"));
        Assert.True(log.Contains(LogLevel.Warning, "Key new.key undefined in model! Setting its type to: TEXT"));

        var twoStep = JSONToSettings.ParseTwoStepsTranslations(Tree("""{"other.key": true}"""), Description())!;
        // Undeclared values still become text here, but silently. The capital T is how .NET writes
        // a boolean as text.
        Assert.Equal("True", twoStep.GetString("other.key"));
        Assert.False(log.Contains(LogLevel.Warning, "Key other.key"));
    }

    [Fact]
    public void NumbersBecomeTextInTheInvariantCulture()
    {
        using var log = new LogCapture();
        // 0.1 must not turn into "0,1" under a local culture, and 12345678901 is above the int
        // limit of 2147483647, so it can't pass through an int.
        var s = JSONToSettings.ParseTwoStepsTranslations(Tree("""{"x": 0.1, "y": 12345678901}"""), Description())!;
        Assert.Equal("0.1", s.GetString("x"));
        Assert.Equal("12345678901", s.GetString("y"));
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    public void ATreeThatIsNotAnObjectGivesNothing(string json)
    {
        using var log = new LogCapture();
        // Both an array and a bare string give null rather than empty settings, so callers must
        // check the result.
        Assert.Null(JSONToSettings.ParseGetContentModel(Tree(json), Description()));
        Assert.Null(JSONToSettings.ParseTwoStepsTranslations(Tree(json), Description()));
        Assert.True(log.Contains(LogLevel.Warning, "main element isn't Dictionary<string,object>!"));
    }
}

public class ServerValueRangeTests
{
    private static ModelDescription Description()
    {
        var d = new ModelDescription(8);
        d.AddDescription("count", 5, ValueRange.Count);
        d.AddDescription("columns", 7, ValueRange.Columns);
        d.AddDescription("refill", 10f, ValueRange.Period);
        d.AddDescription("speed", 1f, ValueRange.PlayerFactor);
        d.AddDescription("offset", 3, new ValueRange(-10, 10));
        // Sent with a valid 9 in every case, to show that refusing one key leaves its neighbour
        // alone.
        d.AddDescription("other", 0, ValueRange.Count);
        return d;
    }

    /// <summary>
    /// Limits are tested on both sides: count takes 1000 but refuses 1001, and offset takes -7 but
    /// turns -11 into its default 3. The value 1e30 is too large for an int and 1e39 for a float,
    /// so both take the default. Zero is valid for count but not for columns or refill.
    /// </summary>
    [Theory]
    [InlineData("count", "-1", 5f, true)]
    [InlineData("count", "0", 0f, false)]
    [InlineData("count", "1000", 1000f, false)]
    [InlineData("count", "1001", 5f, true)]
    [InlineData("count", "1e30", 5f, true)]
    [InlineData("count", "many", 5f, true)]
    [InlineData("columns", "0", 7f, true)]
    [InlineData("columns", "3", 3f, false)]
    [InlineData("refill", "-0.5", 10f, true)]
    [InlineData("refill", "0", 10f, true)]
    [InlineData("speed", "NaN", 1f, true)]
    [InlineData("speed", "Infinity", 1f, true)]
    [InlineData("speed", "1e39", 1f, true)]
    [InlineData("speed", "1e6", 1f, true)]
    [InlineData("speed", "10", 10f, false)]
    [InlineData("speed", "fast", 1f, true)]
    [InlineData("speed", "2.5", 2.5f, false)]
    [InlineData("offset", "-7", -7f, false)]
    [InlineData("offset", "-11", 3f, true)]
    public void AValueOutsideItsRangeTakesItsDefaultOnceAndTheOthersStay(string key, string sent, float expected, bool refused)
    {
        using var log = new global::Game.Tests.Common.LogCapture();
        // Both values are sent as quoted text, so numbers go through text conversion too. With two
        // dollar signs, only double braces insert a value and single ones stay JSON.
        var json = $$"""{"{{key}}": "{{sent}}", "other": "9"}""";
        var settings = JSONToSettings.ParseTwoStepsSettings(JsonReader.Parse(json), Description())!;
        // An int result widens to float, so one expected column serves both types.
        var value = Description().GetTypeFor(key, out _) == ModelDescription.ValueType.INT ? settings.GetInt(key) : settings.GetFloat(key);
        Assert.Equal(expected, value);
        Assert.Equal(9, settings.GetInt("other"));
        // A refused value must be reported exactly once and an accepted one not at all.
        Assert.Equal(refused ? 1 : 0, log.Warnings.Count(w => w.Contains($"Setting {key} from the server", StringComparison.Ordinal) && w.Contains("default")));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1001)]
    public void ADefaultOutsideItsOwnRangeIsRefusedWhereItIsDeclared(int value)
    {
        // The range check runs at declaration, before any server value is read. ParamName holds
        // the setting's key, which tells which declaration is wrong.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => new ModelDescription(8).AddDescription("count", value, ValueRange.Count));
        Assert.Equal("count", e.ParamName);
    }
}
