using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the chat with characters: whether it is on, whether the web service is, and whether only
/// dancing characters are offered.</summary>
public class ChatBotSettingsModule : ModelModule
{
    public const string keyEnabled = "chatbot.enabled";
    public const string keyWebEnabled = "chatbot.web.enabled";
    public const string keyDanceable = "chatbot.danceable";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyEnabled, true);
        descriptions.AddDescription(keyWebEnabled, false);
        descriptions.AddDescription(keyDanceable, true);
    }

    public override void OnModelDownloaded() { }

    public bool IsChatBotEnabled() => settings?.GetBool(keyEnabled, true) ?? true;

    public bool IsWebChatBotEnabled() => settings?.GetBool(keyWebEnabled, false) ?? false;

    public bool IsChatBotDanceable() => settings?.GetBool(keyDanceable, true) ?? true;
}
