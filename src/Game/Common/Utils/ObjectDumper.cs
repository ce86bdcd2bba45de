/*
 * Builds a text dump by reflection over public instance fields and readable properties.
 * GetObjectValue creates a dumper for one call, and Write recurses through Nested, which raises
 * the level that Line turns into indentation. Plain values take one line, sequences are written
 * element by element, and other objects get a summary line followed by their complex members. The
 * level limit also stops objects that refer to each other from recursing without end.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Common.Utils;

/// A text dump of an object, one nested level deep, for error reports.
public class ObjectDumper
{
    private const int Depth = 1;
    private readonly StringBuilder text = new();
    private int level;

    public static string GetObjectValue(object? o)
    {
        var dumper = new ObjectDumper();
        dumper.Write(null, o);
        return dumper.text.ToString();
    }

    private void Write(string? prefix, object? o)
    {
        // Must come before the sequence test, because a string is also a sequence and would be
        // written character by character.
        if (o == null || IsPlain(o))
        {
            Line(prefix, Plain(o));
            return;
        }
        // Elements keep the caller's prefix and level; an empty sequence writes no line.
        if (o is IEnumerable sequence)
        {
            foreach (var element in sequence)
            {
                if (element is IEnumerable and not string)
                {
                    Line(prefix, "...");
                    if (level < Depth) Nested(() => Write(null, element));
                }
                else
                {
                    Write(prefix, element);
                }
            }
            return;
        }

        var members = Members(o.GetType());
        var entries = members.Select(m =>
        {
            var value = Value(m, o);
            // Complex values appear only as a marker here; the loop below expands them while the
            // level allows.
            var shown = value == null || IsPlain(value) ? Plain(value) : value is IEnumerable ? "..." : "{ }";
            return m.Name + "=" + shown;
        });
        Line(prefix, string.Join("  ", entries));
        if (level >= Depth) return;
        foreach (var member in members)
        {
            // Reads the member a second time, so a property getter runs twice at this level.
            var value = Value(member, o);
            if (value == null || IsPlain(value)) continue;
            Nested(() => Write(member.Name + ": ", value));
        }
    }

    private void Nested(Action write)
    {
        level++;
        write();
        level--;
    }

    private void Line(string? prefix, string value) => text.Append(' ', level * 2).Append(prefix).Append(value).Append("\r\n");

    /// <summary>
    /// Structs count as plain and are shown through their own text, not member by member.
    /// </summary>
    private static bool IsPlain(object o) => o is string || o is ValueType || o is DateTime;

    /// <summary>
    /// The date case must stay above IFormattable, which DateTime also implements; it drops the
    /// time and follows the current culture.
    /// </summary>
    private static string Plain(object? o) => o switch
    {
        null => "null",
        DateTime date => date.ToShortDateString(),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => o.ToString() ?? "",
    };

    private static MemberInfo[] Members(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).Cast<MemberInfo>()
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.GetIndexParameters().Length == 0 && p.CanRead))
            .ToArray();

    private static object? Value(MemberInfo member, object o) => member switch
    {
        FieldInfo f => f.GetValue(o),
        PropertyInfo p => p.GetValue(o),
        _ => null,
    };
}
