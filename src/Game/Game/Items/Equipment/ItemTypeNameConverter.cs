using System.Text.Json;
using System.Text.Json.Serialization;

namespace ItemVInventory;

/// Writes an item kind as its name and finds the registered kind of that name when read back, so saved stacks
/// survive restarts and updates; an unknown name reads as no kind.
public sealed class ItemTypeNameConverter : JsonConverter<ItemType?>
{
    public override ItemType? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String ? ItemType.Find(reader.GetString() ?? "") : null;

    public override void Write(Utf8JsonWriter writer, ItemType? value, JsonSerializerOptions options)
    {
        if (value == null) writer.WriteNullValue();
        else writer.WriteStringValue(value.Name);
    }

    public override bool HandleNull => true;
}
