using System.Globalization;
using System.Text;

namespace Gameplay;

/// The body of a line sent to a bot: {"say": …} in plain ASCII, everything else written as a lower-case \u escape,
/// as the chat service reads it.
public static class ChatSayJson
{
    public static string Of(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var json = new StringBuilder("{\"say\":\"", line.Length + 12);
        foreach (var c in line)
        {
            switch (c)
            {
                case '"': json.Append("\\\""); break;
                case '\\': json.Append("\\\\"); break;
                case '\b': json.Append("\\b"); break;
                case '\f': json.Append("\\f"); break;
                case '\n': json.Append("\\n"); break;
                case '\r': json.Append("\\r"); break;
                case '\t': json.Append("\\t"); break;
                default:
                    if (c < ' ' || c > '~') json.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else json.Append(c);
                    break;
            }
        }
        return json.Append("\"}").ToString();
    }
}
