using Common.Model;

namespace Common.Managers;

/// <summary>The game's social page: whether its button shows and where it leads, the app's link first, the web page after.</summary>
public class FBFanpageModule : ModelModule
{
    public const string DefaultAppLink = "fb://page/blockwright";
    public const string DefaultWebLink = "https://social.blockwright.example/";

    public string keyLinkEnabled() => "fb.link.enabled";
    public string keyTitleUrl() => "fb.link.title.url";
    public string keyWebUrl() => "fb.link.web";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyLinkEnabled(), true);
        descriptions.AddDescription(keyTitleUrl(), DefaultAppLink);
        descriptions.AddDescription(keyWebUrl(), DefaultWebLink);
    }

    public override void OnModelDownloaded() { }

    public bool IsLinkEnabled() => settings.GetBool(keyLinkEnabled(), true);

    /// <summary>The web page stands in when the app's link cannot be opened, as on the desktop.</summary>
    public void OpenFanpage()
    {
        if (!Application.OpenURL(settings.GetString(keyTitleUrl(), DefaultAppLink))) Application.OpenURL(settings.GetString(keyWebUrl(), DefaultWebLink));
    }
}
