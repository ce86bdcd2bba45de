using Common.Model;
using Common.Utils;

using Platform.Diagnostics;

namespace Game.Tests.Common.Model;

public class JSONToSettingsTests
{
    private static ModelDescription Description()
    {
        var d = new ModelDescription(8);
        d.AddDescription("i", 1);
        d.AddDescription("f", 1f);
        d.AddDescription("b", false);
        d.AddDescription("t", "x");
        return d;
    }

    private static object? Tree(string json) => JsonReader.Parse(json);

    [Theory]
    [InlineData("""{"i": 3.0}""", 3)]
    [InlineData("""{"i": "12"}""", 12)]
    [InlineData("""{"i": -4}""", -4)]
    public void IntegersConvertFromWholeNumbersAndText(string json, int expected)
    {
        using var log = new LogCapture();
        Assert.Equal(expected, JSONToSettings.ParseTwoStepsTranslations(Tree(json), Description())!.GetInt("i"));
    }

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
    [InlineData("""{"i": 2.5}""", "Couldn't convert 2.5 to int!")]
    [InlineData("""{"b": "yes"}""", "Couldn't convert yes to bool!")]
    [InlineData("""{"f": "fast"}""", "Couldn't convert fast to float!")]
    public void UnconvertibleValuesAbortTheParse(string json, string message)
    {
        using var log = new LogCapture();
        var e = Assert.Throws<FormatException>(() => JSONToSettings.ParseGetContentModel(Tree(json), Description()));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void ANullMemberAbortsTheParse()
    {
        using var log = new LogCapture();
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
        Assert.Equal("True", twoStep.GetString("other.key"));
        Assert.False(log.Contains(LogLevel.Warning, "Key other.key"));
    }

    [Fact]
    public void NumbersBecomeTextInTheInvariantCulture()
    {
        using var log = new LogCapture();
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
        Assert.Null(JSONToSettings.ParseGetContentModel(Tree(json), Description()));
        Assert.Null(JSONToSettings.ParseTwoStepsTranslations(Tree(json), Description()));
        Assert.True(log.Contains(LogLevel.Warning, "main element isn't Dictionary<string,object>!"));
    }
}

public class ServerValueRuleTests
{
    private static ModelDescription Description()
    {
        var d = new ModelDescription(8);
        d.AddDescription("count", 5, ModelDescription.ValueRule.NotNegative);
        d.AddDescription("columns", 7, ModelDescription.ValueRule.Positive);
        d.AddDescription("refill", 10f, ModelDescription.ValueRule.Positive);
        d.AddDescription("speed", 1f);
        d.AddDescription("offset", 3);
        d.AddDescription("other", 0);
        return d;
    }

    [Theory]
    [InlineData("count", "-1", 5f, true)]
    [InlineData("count", "0", 0f, false)]
    [InlineData("columns", "0", 7f, true)]
    [InlineData("columns", "3", 3f, false)]
    [InlineData("refill", "-0.5", 10f, true)]
    [InlineData("refill", "0", 10f, true)]
    [InlineData("speed", "NaN", 1f, true)]
    [InlineData("speed", "Infinity", 1f, true)]
    [InlineData("speed", "1e39", 1f, true)]
    [InlineData("speed", "-2.5", -2.5f, false)]
    [InlineData("offset", "-7", -7f, false)]
    public void AValueThatWouldBreakTheGameTakesItsDefaultAndTheOthersStay(string key, string sent, float expected, bool refused)
    {
        using var log = new global::Game.Tests.Common.LogCapture();
        var json = $$"""{"{{key}}": "{{sent}}", "other": "9"}""";
        var settings = JSONToSettings.ParseTwoStepsSettings(JsonReader.Parse(json), Description())!;
        var value = Description().GetTypeFor(key, out _) == ModelDescription.ValueType.INT ? settings.GetInt(key) : settings.GetFloat(key);
        Assert.Equal(expected, value);
        Assert.Equal(9, settings.GetInt("other"));
        Assert.Equal(refused ? 1 : 0, log.Warnings.Count(w => w.Contains($"Setting {key} from the server") && w.Contains("default")));
    }
}
