/*
 * Writes objects as JSON text and reads them back by runtime type. The ToJSON overloads all end in
 * the StringBuilder one that takes a value, which writes scalars and records itself and recurses
 * through WriteDictionary and WriteSequence. In the other direction, text is parsed by JsonReader,
 * and Deserialize(Type, object) picks a branch by the target type and recurses for elements and
 * members. Both directions take a record's members from JsonMember.Of, so they agree on names.
 * ToJson and FromJson are a separate pair for arrays, built on System.Text.Json.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Common.Utils;

/// <summary>
/// The save format of every record: <see cref="ToJSON(object?, int, bool)"/> writes public fields as tab-indented JSON,
/// <see cref="Deserialize(Type, object?)"/> reads them back from <see cref="JsonReader"/> values.
/// </summary>
public static class JSONHelper
{
    /// <summary>An array wrapped in an object, the only shape the object serializer takes at the top level.</summary>
    [Serializable]
    public class Wrapper<T>
    {
        /// <summary>
        /// The field's name is the key in the JSON text, so renaming it makes FromJson return null
        /// for text already written.
        /// </summary>
        public T[]? Items;
    }

    private static readonly JsonSerializerOptions CompactOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new Vector3JsonConverter() },
    };

    /// <summary>
    /// Copying the compact options keeps the field, number and vector handling the same, so
    /// FromJson can read either layout.
    /// </summary>
    private static readonly JsonSerializerOptions PrettyOptions = new(CompactOptions) { WriteIndented = true };

    // Non-finite numbers are written as these texts, so that the file stays JSON and reads back.
    private const string NaNText = "NaN";
    private const string PositiveInfinityText = "Infinity";
    private const string NegativeInfinityText = "-Infinity";

    /// <summary>
    /// An argument whose static type is string binds to the overload below and is parsed as JSON;
    /// cast it to object to convert the string itself.
    /// </summary>
    public static T? Deserialize<T>(object? d) => (T?)Deserialize(typeof(T), d);

    /// <remarks>Text that is not JSON reads as null: a record comes back null, a number or boolean fails.</remarks>
    public static T? Deserialize<T>(string d)
    {
        _ = JsonReader.TryParse(d, out var value);
        return (T?)Deserialize(typeof(T), value);
    }

    /// <summary>Null for text that is not JSON or does not fit the type, rather than an exception.</summary>
    public static T? TryDeserialize<T>(string d)
    {
        try
        {
            return Deserialize<T>(d);
        }
        catch (Exception e) when (e is DeserializationException or InvalidCastException or FormatException or OverflowException)
        {
            // For a value type this is its zero value and not null, so a caller asking for an int
            // cannot tell a failure from a real 0.
            return default;
        }
    }

    /// <summary>
    /// The order of the checks sets what null means: numbers and booleans throw on it, a string
    /// becomes empty, and the types tested after the null check come back null. A target of object
    /// gets the parsed value unconverted.
    /// </summary>
    public static object? Deserialize(Type t, object? d)
    {
        if (t == typeof(object)) return d;
        if (t == typeof(double)) return ReadDouble(t, d);
        if (t == typeof(float)) return ReadFloat(t, d);
        if (t == typeof(byte) || t == typeof(sbyte) || t == typeof(short) || t == typeof(ushort)
            || t == typeof(uint) || t == typeof(ulong))
        {
            // Strict on type and range: a double is refused even when it is 5.0, and 300 for a
            // byte makes ChangeType throw an OverflowException.
            if (d == null || !IsInteger(d)) throw ErrorA(t, d);
            return Convert.ChangeType(d, t, CultureInfo.InvariantCulture);
        }
        if (t == typeof(int)) return ReadInt(t, d);
        if (t == typeof(long))
        {
            if (d == null || !IsInteger(d)) throw ErrorA(t, d);
            return Convert.ToInt64(d, CultureInfo.InvariantCulture);
        }
        // Any value fits a string: a number gives its invariant text, and null gives empty text,
        // so a string read here is never null.
        if (t == typeof(string))
        {
            return d switch
            {
                null => string.Empty,
                string s => s,
                _ => Convert.ToString(d, CultureInfo.InvariantCulture) ?? string.Empty,
            };
        }
        if (t == typeof(bool))
        {
            if (d is bool b) return b;
            throw ErrorA(t, d);
        }
        if (d == null) return null;
        if (t == typeof(ArrayList))
        {
            if (d is not IList untyped) throw ErrorA(t, d);
            // The elements keep the types the parser gave them, since ArrayList names no element
            // type to convert to.
            return new ArrayList(untyped);
        }
        if (IsGenericList(t))
        {
            var element = t.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(t)!;
            switch (d)
            {
                case IList items:
                    foreach (var item in items) list.Add(Deserialize(element, item));
                    return list;
                // An empty object is accepted as an empty list, and the check before the final
                // throw likewise accepts an empty list as an empty dictionary. A mismatch with
                // content throws.
                case IDictionary { Count: 0 }:
                    return list;
                default:
                    throw ErrorA(t, d);
            }
        }
        if (d is IDictionary<string, object?> members)
        {
            if (IsGenericDictionary(t)) return ReadDictionary(t, d, members);
            // Arrays are not read, neither from an object here nor from a list, which reaches the
            // final throw. A field that must be read back needs List<T> instead.
            if (t.IsGenericType || t.IsArray) throw ErrorB(t, d);
            return ReadRecord(t, d, members);
        }
        if (d is IList { Count: 0 } && IsGenericDictionary(t)) return Activator.CreateInstance(t);
        throw ErrorB(t, d);
    }

    private static object ReadDouble(Type t, object? d)
    {
        if (d is double or float or decimal || (d != null && IsInteger(d))) return Convert.ToDouble(d, CultureInfo.InvariantCulture);
        // Of all strings, only the three non-finite texts are accepted; "1.5" throws here, though
        // ReadFloat takes it.
        if (d is string s && TryReadNonFinite(s, out var special)) return special;
        throw ErrorA(t, d);
    }

    private static object ReadFloat(Type t, object? d)
    {
        if (d is double or float or decimal || (d != null && IsInteger(d))) return Convert.ToSingle(d, CultureInfo.InvariantCulture);
        // Parses any numeric text, and also covers "NaN", "Infinity" and "-Infinity", which are
        // the invariant culture's own symbols.
        if (d is string s && float.TryParse(s, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var f))
            return f;
        throw ErrorA(t, d);
    }

    /// <summary>
    /// More lenient than the other integer types: a value that is not an integer is turned into
    /// text and parsed, so "42" and the double 5.0 are read, while 5.5 throws.
    /// </summary>
    private static object ReadInt(Type t, object? d)
    {
        if (d == null) throw ErrorA(t, d);
        if (IsInteger(d)) return Convert.ToInt32(d, CultureInfo.InvariantCulture);
        var text = Convert.ToString(d, CultureInfo.InvariantCulture);
        if (int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var i)) return i;
        throw ErrorA(t, d);
    }

    private static bool TryReadNonFinite(string s, out double value)
    {
        value = s switch
        {
            NaNText => double.NaN,
            PositiveInfinityText => double.PositiveInfinity,
            NegativeInfinityText => double.NegativeInfinity,
            _ => 0,
        };
        return s is NaNText or PositiveInfinityText or NegativeInfinityText;
    }

    private static object ReadDictionary(Type t, object d, IDictionary<string, object?> members)
    {
        var arguments = t.GetGenericArguments();
        // Member names are not converted to another key type, so only string keys can be read.
        if (arguments[0] != typeof(string)) throw ErrorB(t, d);
        var result = (IDictionary)Activator.CreateInstance(t)!;
        foreach (var (key, value) in members) result[key] = Deserialize(arguments[1], value);
        return result;
    }

    private static object ReadRecord(Type t, object d, IDictionary<string, object?> members)
    {
        if (t.IsEnum)
        {
            // An enumeration is written as the object of its one instance field, "value__".
            var underlying = Enum.GetUnderlyingType(t);
            // With 2 stored, the result is the constant numbered 2, or an unnamed value if there
            // is none; without the member it is the enum's zero value. A bare number or name never
            // gets here, as only an object leads to this method.
            return members.TryGetValue("value__", out var raw)
                ? Enum.ToObject(t, Deserialize(underlying, raw)!)
                : Activator.CreateInstance(t)!;
        }
        var record = Activator.CreateInstance(t) ?? throw ErrorB(t, d);
        // The record starts with what its constructor and initialisers set, and a member absent
        // from the text keeps that value unless it is required. This lets text written before a
        // field was added still load. Names in the text that match no member are ignored.
        foreach (var member in JsonMember.Of(t))
        {
            if (members.TryGetValue(member.Name, out var value))
                member.Set(record, Deserialize(member.Type, value));
            else if (member.IsRequired)
                throw new DeserializationConstraintException($"Class {t.Name} required field {member.Name} cannot be defined.");
        }
        return record;
    }

    private static bool IsInteger(object d) => d is long or int or short or sbyte or byte or ushort or uint or ulong;

    private static bool IsGenericList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// The non-generic interface is required because ReadDictionary fills the result through it; a
    /// member declared as IDictionary&lt;string, T&gt; fails this test.
    /// </summary>
    private static bool IsGenericDictionary(Type t) =>
        t.IsGenericType && t.GetGenericArguments().Length == 2 && typeof(IDictionary).IsAssignableFrom(t);

    private static string TypeName(object? d) => d?.GetType().FullName ?? "null";

    private static DeserializationException ErrorA(Type t, object? d) =>
        new($"Cannot convert {TypeName(d)} to {t.FullName}");

    private static DeserializationException ErrorB(Type t, object? d) =>
        new($"Cannot convert {TypeName(d)} to {t.FullName} {d}");

    public static string ToJSON(object? ob, int intendation, bool intend)
    {
        if (ob == null) return "null";
        var sb = new StringBuilder();
        ToJSON(ob, sb, intendation, intend);
        return sb.ToString();
    }

    public static string ToJSON(string fieldName, object? ob, int intendation)
    {
        var sb = new StringBuilder();
        ToJSON(fieldName, ob, sb, intendation);
        return sb.ToString();
    }

    /// <summary>
    /// Only the name is indented here. The value follows on the same line but gets the same depth,
    /// so its closing bracket lines up with the name.
    /// </summary>
    public static void ToJSON(string fieldName, object? ob, StringBuilder result, int intendation)
    {
        Intend(result, intendation);
        AppendQuoted(result, fieldName);
        result.Append(" : ");
        ToJSON(ob, result, intendation, false);
    }

    /// <summary>
    /// The depth in intendation applies to nested lines and the closing bracket; intend says
    /// whether the first line is indented too, and is false when the value follows a name. Objects
    /// must not refer back to themselves, because the recursion has no other end.
    /// </summary>
    public static void ToJSON(object? ob, StringBuilder result, int intendation, bool intend)
    {
        if (intend) Intend(result, intendation);
        // The order of cases matters: strings and dictionaries are sequences too, so both must
        // come before the IEnumerable case or they would be written as arrays. A collection class
        // is written by its elements alone, without its own fields.
        switch (ob)
        {
            case null:
                result.Append("null");
                return;
            case string s:
                AppendQuoted(result, s);
                return;
            case char c:
                AppendQuoted(result, c.ToString());
                return;
            case bool b:
                result.Append(b ? "true" : "false");
                return;
            case float f:
                AppendNumber(result, f, float.IsFinite(f));
                return;
            case double db:
                AppendNumber(result, db, double.IsFinite(db));
                return;
            case sbyte or byte or short or ushort or int or uint or long or ulong or decimal:
                result.Append(((IFormattable)ob).ToString(null, CultureInfo.InvariantCulture));
                return;
            case IDictionary dictionary:
                WriteDictionary(dictionary, result, intendation);
                return;
            case IEnumerable sequence:
                WriteSequence(sequence, result, intendation);
                return;
        }
        // A boxed enum does not match the integer cases above, so it gets here. A constant
        // numbered 2 becomes an object with "value__" : 2, the shape ReadRecord expects.
        if (ob is Enum)
        {
            result.Append('{').Append('\n');
            ToJSON("value__", Convert.ChangeType(ob, Enum.GetUnderlyingType(ob.GetType()), CultureInfo.InvariantCulture), result, intendation + 1);
            result.Append('\n');
            Intend(result, intendation);
            result.Append('}');
            return;
        }
        var members = JsonMember.Of(ob.GetType());
        if (members.Length == 0)
        {
            // Quoted, so that a type without fields still leaves the file readable.
            AppendQuoted(result, ob.ToString() ?? string.Empty);
            return;
        }
        result.Append('{');
        for (var i = 0; i < members.Length; i++)
        {
            if (i > 0) result.Append(',');
            result.Append('\n');
            ToJSON(members[i].Name, members[i].Get(ob), result, intendation + 1);
        }
        result.Append('\n');
        Intend(result, intendation);
        result.Append('}');
    }

    public static void Intend(StringBuilder sb, int intendation)
    {
        // Append throws on a negative count; the guard makes zero or less mean no tabs.
        if (intendation > 0) sb.Append('\t', intendation);
    }

    public static string ToJson<T>(T[] array) => ToJson(array, false);

    /// <summary>
    /// Not the format of ToJSON: the array comes out under one key, as in {"Items":[1,2]}, and
    /// FromJson unwraps it.
    /// </summary>
    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? PrettyOptions : CompactOptions);

    /// <summary>
    /// Malformed text throws a JsonException, while the text null, or an object without Items,
    /// gives null.
    /// </summary>
    public static T[]? FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, CompactOptions)?.Items;

    private static void WriteDictionary(IDictionary dictionary, StringBuilder result, int intendation)
    {
        result.Append('{').Append('\n');
        var i = 0;
        foreach (DictionaryEntry entry in dictionary)
        {
            // Keys are written as text, so the integer key 1 becomes "1".
            ToJSON(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? string.Empty, entry.Value, result, intendation + 1);
            // JSON allows no trailing comma, so the count of entries written is checked against
            // the total.
            if (++i < dictionary.Count) result.Append(',');
            result.Append('\n');
        }
        Intend(result, intendation);
        result.Append('}');
    }

    private static void WriteSequence(IEnumerable sequence, StringBuilder result, int intendation)
    {
        result.Append('[');
        var first = true;
        foreach (var element in sequence)
        {
            // The length of a sequence is not known beforehand, so the comma goes before each
            // element except the first and not after it.
            if (!first) result.Append(',');
            first = false;
            result.Append('\n');
            // Passing true indents the element's first line, since it stands on a line of its own
            // with no name before it.
            ToJSON(element, result, intendation + 1, true);
        }
        result.Append('\n');
        Intend(result, intendation);
        result.Append(']');
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a dot. JSON has no NaN or infinities, so these
    /// are quoted, and their invariant texts are the ones TryReadNonFinite compares with.
    /// </summary>
    private static void AppendNumber(StringBuilder result, IFormattable number, bool finite)
    {
        var text = number.ToString(null, CultureInfo.InvariantCulture);
        if (finite) result.Append(text);
        else AppendQuoted(result, text);
    }

    private static void AppendQuoted(StringBuilder result, string text)
    {
        result.Append('"');
        foreach (var c in text)
        {
            switch (c)
            {
                case '"': result.Append("\\\""); break;
                case '\\': result.Append("\\\\"); break;
                case '\n': result.Append("\\n"); break;
                case '\r': result.Append("\\r"); break;
                case '\t': result.Append("\\t"); break;
                case '\b': result.Append("\\b"); break;
                case '\f': result.Append("\\f"); break;
                default:
                    if (c < ' ') result.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else result.Append(c);
                    break;
            }
        }
        result.Append('"');
    }
}
