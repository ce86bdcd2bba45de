namespace Common.Model;

public partial class Settings
{
    /// <summary>The plain record a <see cref="Settings"/> is written to JSON as and read back from; it shares the tables.</summary>
    public class SerializableSettings
    {
        public OrderedDictionary<string, string> strings = new(StringComparer.Ordinal);
        public OrderedDictionary<string, int> ints = new(StringComparer.Ordinal);
        public OrderedDictionary<string, float> floats = new(StringComparer.Ordinal);
        public OrderedDictionary<string, bool> bools = new(StringComparer.Ordinal);

        /// <summary>The record of a JSON text, or none when the text holds no record with all four tables.</summary>
        public static SerializableSettings? Read(string text) =>
            Utils.JSONHelper.Deserialize<SerializableSettings>(text) is { strings: not null, ints: not null, floats: not null, bools: not null } record
                ? record
                : null;
    }
}
