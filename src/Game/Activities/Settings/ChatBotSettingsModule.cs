using Common.Model;

namespace Common.Managers;

/// <summary>Remote settings of the story and chat; the feature declares its keys and defaults here.</summary>
public class ChatBotSettingsModule : ModelModule
{
    public override void FillModelDescription(ModelDescription descriptions) { }

    public override void OnModelDownloaded() { }
}
