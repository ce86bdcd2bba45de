using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the chat with characters: whether it is on, whether the web service is, how long a
/// request to it may take, and whether only dancing characters are offered.</summary>
public class ChatBotSettingsModule : ModelModule
{
    public const string keyEnabled = "chatbot.enabled";
    public const string keyWebEnabled = "chatbot.web.enabled";
    public const string keyWebTimeout = "chatbot.web.timeout";
    public const string keyDanceable = "chatbot.danceable";
    public const float DefaultTimeout = 8f;

    public string keyChatBotEnabled => keyEnabled;

    public string keyWebChatBotEnabled => keyWebEnabled;

    public string keyWebChatBotTimeout => keyWebTimeout;

    public string keyWebChatBotDanceable => keyDanceable;

    public override void FillModelDescription(ModelDescription descriptions)
    {
        ArgumentNullException.ThrowIfNull(descriptions);
        descriptions.AddDescription(keyEnabled, true);
        descriptions.AddDescription(keyWebEnabled, false);
        descriptions.AddDescription(keyWebTimeout, DefaultTimeout, ValueRange.Seconds);
        descriptions.AddDescription(keyDanceable, true);
    }

    public override void OnModelDownloaded() { }

    public bool IsChatBotEnabled() => settings?.GetBool(keyEnabled, true) ?? true;

    public bool IsWebChatBotEnabled() => settings?.GetBool(keyWebEnabled, false) ?? false;

    /// <summary>Seconds; a time-out of nothing or less would end every request at once, so it stands for the default.</summary>
    public float TimeoutForWeb() => settings?.GetFloat(keyWebTimeout, DefaultTimeout) is > 0f and var seconds ? seconds : DefaultTimeout;

    public bool IsChatBotDanceable() => settings?.GetBool(keyDanceable, true) ?? true;
}
