using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;

namespace Gameplay;

/// The chat service's client for the whole run: the list of bots, and one request per line the player says.
/// Failed exchanges count as strikes, each answered by a line of its own.
public partial class ChatBotWebData : ComponentSingleton<ChatBotWebData>
{
    public const string BOTS_URL = "{0}chatbotAlfa/chat/bots";
    public const string TALK_URL = "{0}chatbotAlfa/chat/talk?bot_id={1}&convo_id={2}";
    public const string MAN = "man";
    public const string WOMAN = "woman";
    /// After this many failures in a row nothing is sent until they lapse.
    public const int MAX_STRIKES = 3;
    /// Seconds of real time after the last failure at which the strikes lapse: the last text asks for a minute.
    public const float STRIKES_LAPSE = 60f;

    private static readonly string[] StrikeTexts =
    [
        "Could you repeat, please?",
        "Sorry, didn't hear that..",
        "Something is wrong, please could you wait a minute?",
    ];

    /// In the service's order; null until the first download starts.
    public List<Bot>? bots;
    /// Failed exchanges in a row; an answer that arrives clears them.
    public int strikes;
    private float lastStrikeAt;

    public bool initialized => bots is { Count: > 0 };

    public bool canSend
    {
        get
        {
            if (strikes > 0 && Time.UnscaledElapsed - lastStrikeAt >= STRIKES_LAPSE) strikes = 0;
            return strikes < MAX_STRIKES && initialized;
        }
    }

    public static string initializeUrl => string.Format(CultureInfo.InvariantCulture, BOTS_URL, HomeUrl);

    private static string HomeUrl => Manager.GetIfPresent<ConnectionInfoManager>()?.homeURL ?? "";

    private static ChatBotSettingsModule? Settings => Manager.GetIfPresent<ModelManager>()?.GetModule<ChatBotSettingsModule>();

    /// The request time-out, also the pace of the chat screen's loading bar.
    public static float Timeout => Settings?.TimeoutForWeb() ?? WWWTimeOut.DEFAULT_TIMEOUT;

    public static string GetStrikeText(int strikeCount) => StrikeTexts[Math.Clamp(strikeCount, 0, StrikeTexts.Length - 1)];

    /// Downloads the bot list when the chat service is on; does nothing (no callback) when it is off.
    public void Initialize(Action? onSuccess, Action? onError)
    {
        if (!(Settings?.IsWebChatBotEnabled() ?? false)) return;
        var list = bots = [];
        WWWTimeOut.CreateWWW(Timeout, answer =>
        {
            if (ReadBots(answer, list))
            {
                Log.Info("Bots downloaded");
                onSuccess?.Invoke();
                return;
            }
            Log.Error("The bot list cannot be read: " + answer);
            onError?.Invoke();
        }, error =>
        {
            Log.Error(error);
            onError?.Invoke();
        }, initializeUrl);
    }

    /// {"bots": {"7": {"gender": "man", "name": "Ada"}, …}}; false for any other shape, keeping the bots read before.
    public static bool ReadBots(string answer, List<Bot> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        try
        {
            if (JsonNode.Parse(answer) is not JsonObject { } root || root["bots"] is not JsonObject listed) return false;
            foreach (var (key, value) in listed)
            {
                if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || value is not JsonObject bot) return false;
                into.Add(new Bot { id = id, gender = TextOf(bot["gender"]), name = TextOf(bot["name"]) });
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string TextOf(JsonNode? node) => node is JsonValue value && value.TryGetValue<string>(out var text) ? text : node?.ToJsonString() ?? "";

    /// Sends one line to one bot; the answer, or the strike text with the strike count before it was raised.
    public void SendRequest(string thingToSay, int webBotId, Action<string>? onResponse, Action<string, int>? onError)
    {
        var url = string.Format(CultureInfo.InvariantCulture, TALK_URL, HomeUrl, webBotId, ConversationId);
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["X-Device-Type"] = OneLine(Platform.Diagnostics.DeviceInfo.DeviceModel),
        };
        WWWTimeOut.CreateWWW(Timeout, answer => OnAnswer(answer, onResponse, onError), error =>
        {
            Log.Error(error);
            Strike(onError);
        }, url, Encoding.UTF8.GetBytes(ChatSayJson.Of(thingToSay)), headers);
    }

    /// One conversation per player and bot, the same in every run.
    public static string ConversationId => Hash.CalculateMD5Hash(PlayerId.GetId());

    // A header value must not carry a line break, which would start a header of its own.
    private static string OneLine(string value) => value.Replace('\r', ' ').Replace('\n', ' ');

    private void OnAnswer(string answer, Action<string>? onResponse, Action<string, int>? onError)
    {
        strikes = 0;
        JsonNode? parsed = null;
        try
        {
            parsed = JsonNode.Parse(answer);
        }
        catch (JsonException)
        {
        }
        if (parsed is JsonObject said)
        {
            if (said["botsay"] is { } line) onResponse?.Invoke(TextOf(line));
            return;
        }
        // A page that is not the service's answer, such as an error page sent as a success.
        Log.Error(answer);
        Strike(onError);
    }

    private void Strike(Action<string, int>? onError)
    {
        var count = strikes;
        strikes++;
        lastStrikeAt = Time.UnscaledElapsed;
        onError?.Invoke(GetStrikeText(count), count);
    }

    /// The bot a partner talks to: of the bots of their gender, the one at the index's non-negative remainder; none
    /// when no bot of that gender is known.
    public Bot? GetBotOfSomeIndex(bool isMale, int index)
    {
        var ofGender = isMale ? getMaleBots() : getFemaleBots();
        if (ofGender.Count == 0) return null;
        var at = index % ofGender.Count;
        return ofGender[at < 0 ? at + ofGender.Count : at];
    }

    public List<Bot> getMaleBots() => getBotsByGender(MAN);

    public List<Bot> getFemaleBots() => getBotsByGender(WOMAN);

    public List<Bot> getBotsByGender(string gender) => bots?.Where(b => b.gender == gender).ToList() ?? [];

    public Bot? getBotById(int id) => bots?.FirstOrDefault(b => b.id == id);
}
