/*
 * Converts animation curves to and from JSON by walking the tokens by hand. Read collects the keys
 * through ReadKey and hands them to the curve in one assignment, while Write emits them in the
 * curve's own time order. ReadFloat and WriteFloat mirror each other so that infinite and NaN
 * values survive as strings. The reading helpers share one reader passed by ref, and each must
 * leave it on the last token of the value it consumed, because the calling loop then advances with
 * its own Read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Animation;

/// <summary>
/// Reads and writes a curve as <c>{"keyframesData":[{"inTangent","outTangent","tangentMode","time","value"}…]}</c>,
/// the form saved world settings use. Reading keeps time, value and tangents; the stored tangent mode is not applied.
/// </summary>
public sealed class AnimationCurveJsonConverter : JsonConverter<AnimationCurve>
{
    public override AnimationCurve? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }

        Expect(ref reader, JsonTokenType.StartObject);
        var curve = new AnimationCurve();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            Expect(ref reader, JsonTokenType.PropertyName);
            var name = reader.GetString();
            reader.Read();
            // Unknown properties are stepped over whole, nested content included; a null key list
            // is passed over too and adds no keys, and a curve without keys evaluates to 0.
            if (name != "keyframesData" || reader.TokenType == JsonTokenType.Null)
            {
                reader.Skip();
                continue;
            }

            Expect(ref reader, JsonTokenType.StartArray);
            var keys = new List<Keyframe>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                keys.Add(ReadKey(ref reader));
            }

            // The setter sorts by time and keeps the first of keys sharing a time: times 1, 0, 1
            // give two keys, at 0 and 1. A repeated keyframesData property replaces the earlier
            // keys.
            curve.Keys = keys.ToArray();
        }

        return curve;
    }

    /// <summary>
    /// Wrap modes are not written, so a curve read back has the default ones.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, AnimationCurve value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteStartArray("keyframesData");
        for (var i = 0; i < value.Length; i++)
        {
            var key = value[i];
            writer.WriteStartObject();
            WriteFloat(writer, "inTangent", key.InTangent);
            WriteFloat(writer, "outTangent", key.OutTangent);
            writer.WriteNumber("tangentMode", key.TangentMode);
            WriteFloat(writer, "time", key.Time);
            WriteFloat(writer, "value", key.Value);
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    private static Keyframe ReadKey(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        var key = new Keyframe();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString();
            reader.Read();
            switch (name)
            {
                case "inTangent": key.InTangent = ReadFloat(ref reader); break;
                case "outTangent": key.OutTangent = ReadFloat(ref reader); break;
                case "time": key.Time = ReadFloat(ref reader); break;
                case "value": key.Value = ReadFloat(ref reader); break;
                // The stored tangentMode lands here, so the key keeps its default mode; fields
                // absent from the JSON keep their defaults too.
                default: reader.Skip(); break;
            }
        }

        return key;
    }

    // Constant keys carry infinite tangents, which plain JSON numbers cannot hold.
    private static void WriteFloat(Utf8JsonWriter writer, string name, float value)
    {
        if (float.IsFinite(value))
        {
            writer.WriteNumber(name, value);
        }
        else
        {
            writer.WriteString(name, float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
        }
    }

    private static float ReadFloat(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            // Only these three exact spellings pass; a quoted number such as "1.5" throws.
            return reader.GetString() switch
            {
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                "NaN" => float.NaN,
                var text => throw new JsonException($"Curve key value \"{text}\" is not a number."),
            };
        }

        return reader.GetSingle();
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType type)
    {
        if (reader.TokenType != type)
        {
            throw new JsonException($"Curve JSON: expected {type}, found {reader.TokenType}.");
        }
    }
}
