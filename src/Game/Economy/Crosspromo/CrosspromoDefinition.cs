/*
 * Turns a service answer into a campaign and holds its data and pictures. CampaignObject checks
 * the envelope and picks the campaign object, then ParseDefinitionParameters copies its members
 * into the fields. Refusals travel inside as FormatException, which TryParseFromJSON turns into
 * false. The pictures are not part of the answer; CrosspromoPictureDownload fills them in
 * afterwards, and IsValid is meaningful only after the icon step.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Rendering;

namespace QorCommon.Crosspromo;

/// One campaign of the cross-promotion service: the icon, the link it opens and how long it stays.
public class CrosspromoDefinition
{
    public Texture2D? texture;
    public string textureUrl = "";
    public string clickUrl = "";
    /// <summary>
    /// Practically endless until an answer sets it.
    /// </summary>
    public float duration = float.MaxValue;
    public string campaignId = "";
    public string bannerId = "";
    public Sprite? containerSprite;
    public Sprite? backgroundSprite;
    public bool isGif;

    /// <summary>
    /// An animated icon passes without a texture, since its picture is loaded only when the icon is
    /// spawned. A click link is needed in both cases.
    /// </summary>
    public bool IsValid() => (isGif || texture != null) && !string.IsNullOrEmpty(clickUrl);

    public override string ToString()
    {
        var text = new StringBuilder();
        if (texture != null) text.Append(CultureInfo.InvariantCulture, $"texture size: {texture.Width} / {texture.Height}");
        text.Append(" url: ").Append(clickUrl)
            .Append(" duration: ").Append(duration.ToString(CultureInfo.InvariantCulture))
            .Append(" crosspromoId: ").Append(campaignId)
            .Append(" bannerId: ").Append(bannerId);
        return text.ToString();
    }

    /// A campaign from a "view" answer; silent on failure.
    public static bool TryParseFromJSON(string json, out CrosspromoDefinition? definition)
    {
        // Go by the return value, not by this being null: when a member is missing, false is
        // returned although the object has already been created.
        definition = null;
        try
        {
            var result = CampaignObject(json, 0, false);
            if (result == null) return false;
            definition = new CrosspromoDefinition();
            definition.ParseDefinitionParameters(result);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// The campaign object of an answer, or null when the service switched the campaign off; throws
    /// <see cref="FormatException"/> with the reason for any other refusal.
    protected static JsonObject? CampaignObject(string json, int index, bool batch)
    {
        JsonNode? top;
        try
        {
            top = JsonNode.Parse(json);
        }
        catch (JsonException e)
        {
            // Rethrown as FormatException so that callers have one type to catch for every refusal
            // made here.
            throw new FormatException("The answer is no JSON: " + e.Message, e);
        }
        if (top is not JsonObject answer) throw new FormatException("The answer is no JSON object");
        // The presence of "error" is enough to refuse the answer, even if its value is null.
        if (answer.TryGetPropertyValue("error", out var error)) ParseErrorAndThrow(error);
        var result = answer["result"];
        // In a batch "result" must be an array that reaches the index: with two entries, index 2
        // throws. Otherwise "result" is itself the campaign.
        JsonNode? campaign = batch
            ? result is JsonArray list && index >= 0 && index < list.Count ? list[index] : throw new FormatException($"No campaign at index {index}")
            : result;
        if (campaign is not JsonObject found) throw new FormatException("The answer holds no campaign object");
        if (!found.TryGetPropertyValue("enabled", out var enabled)) throw new FormatException("The campaign has no \"enabled\"");
        // Only the text "false" switches a campaign off; the service's boolean false does not.
        if (enabled is JsonValue value && value.TryGetValue<string>(out var flag) && flag == "false") return null;
        return found;
    }

    /// <summary>
    /// Each member read here must be present, or Member throws; fields set before that keep their
    /// new values. A number is stored as text, so a bannerId of 17 becomes "17", and a JSON null
    /// becomes an empty text.
    /// </summary>
    public void ParseDefinitionParameters(JsonObject result)
    {
        textureUrl = Member(result, "imageUrl");
        clickUrl = Member(result, "hrefUrl");
        campaignId = Member(result, "campaignId");
        bannerId = Member(result, "bannerId");
        var time = Member(result, "duration");
        // Whole numbers are tried first, then fractions: "30" gives 30, while "2.5" fails as an
        // int and is read as a float. A value too large for an int, such as 3000000000, also falls
        // through to float. An empty text throws.
        if (int.TryParse(time, NumberStyles.Any, CultureInfo.InvariantCulture, out var whole)) duration = whole;
        else if (float.TryParse(time, NumberStyles.Any, CultureInfo.InvariantCulture, out var seconds)) duration = seconds;
        else throw new FormatException($"Unreadable duration \"{time}\"");
    }

    /// <summary>
    /// Never returns normally. An error object gives one line per member, so {"code":5} adds "code
    /// --&gt; 5"; any other value is added as a single line.
    /// </summary>
    public static void ParseErrorAndThrow(JsonNode? error)
    {
        var reason = new StringBuilder("Crosspromo response error:\n");
        if (error is JsonObject members)
            foreach (var (name, value) in members)
                reason.Append(name).Append(" --> ").Append(Text(value)).Append('\n');
        else
            reason.Append(Text(error)).Append('\n');
        throw new FormatException(reason.ToString());
    }

    private static string Member(JsonObject result, string name) =>
        result.TryGetPropertyValue(name, out var value) ? Text(value) : throw new FormatException($"The campaign has no \"{name}\"");

    // A text stays as it is, a number reads as its decimal text.
    private static string Text(JsonNode? value) =>
        value is JsonValue plain && plain.TryGetValue<string>(out var text) ? text : value?.ToJsonString() ?? "";
}
