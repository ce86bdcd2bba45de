/*
 * Answers the demo's chat requests by the end of their path: the bot list, or a reply to the text
 * sent. A talk request goes through Said, which pulls the text from the JSON body, then Reply,
 * which picks the line.
 */
using System.Text;
using System.Text.Json;
using Platform.Web;

namespace App.Demos;

/// <summary>A chat service on 127.0.0.1 for the chat demo: two bots, and canned lines that answer what was said.</summary>
public sealed class ChatDemoServer : DemoLoopbackServer
{
    private const string Bots = "{\"bots\":{\"4\":{\"gender\":\"man\",\"name\":\"Tom\"},\"12\":{\"gender\":\"woman\",\"name\":\"Mira\"}}}";

    /// <summary>
    /// Other paths, such as the demo's online check, get an empty body.
    /// </summary>
    protected override Task<byte[]> Answer(HttpMessage request)
    {
        var path = request.Path;
        if (path.EndsWith("chat/bots", StringComparison.Ordinal)) return Task.FromResult(Encoding.UTF8.GetBytes(Bots));
        if (!path.EndsWith("chat/talk", StringComparison.Ordinal)) return Task.FromResult(Array.Empty<byte>());
        var said = Said(Encoding.UTF8.GetString(request.Body));
        return Task.FromResult(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new Dictionary<string, string> { ["botsay"] = Reply(said) })));
    }

    /// <summary>
    /// Malformed JSON, a missing "say" or one that is not a string gives empty text instead of an
    /// exception.
    /// </summary>
    private static string Said(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            return document.RootElement.GetProperty("say").GetString() ?? "";
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return "";
        }
    }

    /// <summary>
    /// The first matching arm wins: "build" is tested before the question mark, so a question about
    /// building gets the tower line.
    /// </summary>
    private static string Reply(string said) => said switch
    {
        "Hi There!" => "Hello, stranger! Fine weather for building, isn't it?",
        _ when said.Contains("build", StringComparison.OrdinalIgnoreCase) => "A tower of glass by the lake. I'd love to see it!",
        _ when said.Contains('?') => "Oh, I just walk about and look at what people build.",
        _ => "Tell me more!",
    };
}
