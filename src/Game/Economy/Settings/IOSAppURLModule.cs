using Common.Model;

namespace Common.Managers;

/// <summary>The store link of this game's phone edition on the other platform; nothing on the desktop reads it.</summary>
public class IOSAppURLModule : ModelModule
{
    public string keyiOSAppURL() => "ios.app.url";

    public override void FillModelDescription(ModelDescription descriptions) => descriptions.AddDescription(keyiOSAppURL(), "");

    public override void OnModelDownloaded() { }

    public string GetiOSAppURL() => settings.GetString(keyiOSAppURL(), "");
}
