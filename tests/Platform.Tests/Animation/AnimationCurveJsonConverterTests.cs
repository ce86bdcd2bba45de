/*
 * Checks how an animation curve is written to and read from JSON, with one shared set of options
 * that holds the converter. One test compares the written text exactly, one writes a curve, reads
 * it back and compares the keys, and the others feed hand-written JSON to the reader. Input
 * without keys must give an empty curve, and input of the wrong shape must throw.
 */
using System.Text.Json;
using Platform.Animation;

namespace Platform.Tests.Animation;

public class AnimationCurveJsonConverterTests
{
    private static readonly JsonSerializerOptions Options = new() { Converters = { new AnimationCurveJsonConverter() } };

    [Fact]
    public void WritesTheKeyframesDataForm()
    {
        // The second key is given no tangents: its linear mode sets both to the slope from the key
        // before, (3 − 2) / (3.5 − 1.5) = 0.5. The first key has mode 0 and keeps its own 0.25 and
        // −1.
        var curve = new AnimationCurve(new Keyframe(1.5f, 2, 0.25f, -1), new Keyframe(3.5f, 3) { TangentMode = (int)TangentMode.Linear });
        var json = JsonSerializer.Serialize(curve, Options);
        Assert.Equal(
            """{"keyframesData":[{"inTangent":0.25,"outTangent":-1,"tangentMode":0,"time":1.5,"value":2},"""
            + """{"inTangent":0.5,"outTangent":0.5,"tangentMode":3,"time":3.5,"value":3}]}""",
            json);
    }

    [Fact]
    public void RoundTripKeepsTimesValuesAndTangents()
    {
        var curve = new AnimationCurve(new Keyframe(0, 0, 0, 1.25f), new Keyframe(40, 55.5f, -0.5f, 0), new Keyframe(70, 70));
        curve.SetTangentMode(2, TangentMode.Constant);

        var back = JsonSerializer.Deserialize<AnimationCurve>(JsonSerializer.Serialize(curve, Options), Options)!;

        Assert.Equal(curve.Length, back.Length);
        for (var i = 0; i < curve.Length; i++)
        {
            Assert.Equal(curve[i].Time, back[i].Time);
            Assert.Equal(curve[i].Value, back[i].Value);
            Assert.Equal(curve[i].InTangent, back[i].InTangent);
            Assert.Equal(curve[i].OutTangent, back[i].OutTangent);
            // The mode is saved but not applied when read back.
            Assert.Equal(0, back[i].TangentMode);
        }

        // Halfway through the first segment the result depends on the tangents too: 6.25 + 27.75 +
        // 2.5 = 36.5.
        Assert.Equal(curve.Evaluate(20), back.Evaluate(20));
    }

    [Theory]
    [InlineData("""{"keyframesData":[]}""")]
    [InlineData("""{}""")]
    [InlineData("""{"keyframesData":null,"other":[1,2]}""")]
    public void NoKeysReadsAsAnEmptyCurve(string json)
    {
        var curve = JsonSerializer.Deserialize<AnimationCurve>(json, Options)!;
        Assert.Equal(0, curve.Length);
    }

    [Theory]
    [InlineData("""[1,2]""")]
    [InlineData("""{"keyframesData":[{"time":"soon","value":1}]}""")]
    public void MalformedInputIsRefused(string json)
    {
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<AnimationCurve>(json, Options));
    }
}
