using Common.Model;

namespace Common.Managers;

/// <summary>The game's social page: whether its buttons show and where they lead, the app's link first, the web page after.</summary>
public class FBFanpageModule : ModelModule
{
    public const string DefaultAppLink = "fb://page/blockwright";
    public const string DefaultWebLink = "https://social.blockwright.example/";

    public string keyLinkEnabled() => "fb.link.enabled";
    public string keyLinkTitleEnabled() => "fb.link.title.enabled";
    public string keyTitleUrl() => "fb.link.title.url";
    public string keyWebUrl() => "fb.link.web";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyLinkEnabled(), true);
        descriptions.AddDescription(keyLinkTitleEnabled(), true);
        descriptions.AddDescription(keyTitleUrl(), DefaultAppLink);
        descriptions.AddDescription(keyWebUrl(), DefaultWebLink);
    }

    public override void OnModelDownloaded() { }

    public bool IsFBLinkEnabled() => settings.GetBool(keyLinkEnabled(), true);

    public bool IsFBLinkTitleEnabled() => settings.GetBool(keyLinkTitleEnabled(), true);

    public string GetFBTitleURL() => settings.GetString(keyTitleUrl(), DefaultAppLink);

    public string GetFBWebURL() => settings.GetString(keyWebUrl(), DefaultWebLink);

    /// <summary>The web page stands in when the app's link cannot be opened, as on the desktop.</summary>
    public void OpenFanpage()
    {
        if (!Application.OpenURL(GetFBTitleURL())) Application.OpenURL(GetFBWebURL());
    }
}
