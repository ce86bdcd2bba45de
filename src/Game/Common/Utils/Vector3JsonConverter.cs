/*
 * Reads and writes a Vector3 for System.Text.Json, member by member. The serializer calls Read
 * with the reader on the value's first token and expects it to be left on the last, which is the
 * closing brace.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Common.Utils;

/// A 3D vector as {"x":…,"y":…,"z":…}, the form the wrapped arrays of the save keys use; a member missing from the
/// text stays 0 and other members are skipped.
public sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("A vector must be an object.");
        var v = Vector3.Zero;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            if (reader.TokenType != JsonTokenType.PropertyName) throw new JsonException("A vector member must have a name.");
            var name = reader.GetString();
            // Steps from the name to its value; each case must use up just that value, or the loop
            // would next meet a token that is not a name.
            reader.Read();
            switch (name)
            {
                case "x": v.X = reader.GetSingle(); break;
                case "y": v.Y = reader.GetSingle(); break;
                case "z": v.Z = reader.GetSingle(); break;
                // Skip passes over a whole nested object or array, so its inner members are not
                // taken for the vector's own.
                default: reader.Skip(); break;
            }
        }
        return v;
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteNumber("z", value.Z);
        writer.WriteEndObject();
    }
}
