using Common.Model;

namespace Common.Managers;

/// <summary>The game's social page: whether its buttons show and where they lead, the app's link first, the web page after.</summary>
public class FBFanpageModule : ModelModule
{
    public const string DefaultAppLink = "fb://page/blockwright";
    public const string DefaultWebLink = "https://social.blockwright.example/";

    public string keyFBURL() => "fb.link.url";
    public string keyFBEnabled() => "fb.link.enabled";
    public string keyFBTitleURL() => "fb.link.title.url";
    public string keyFBTitleEnabled() => "fb.link.title.enabled";
    public string keyFBWebUrl() => "fb.link.web";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyFBURL(), DefaultWebLink);
        descriptions.AddDescription(keyFBEnabled(), true);
        descriptions.AddDescription(keyFBTitleURL(), DefaultAppLink);
        descriptions.AddDescription(keyFBTitleEnabled(), false);
        descriptions.AddDescription(keyFBWebUrl(), DefaultWebLink);
    }

    public override void OnModelDownloaded() { }

    public string GetFBURL() => settings.GetString(keyFBURL(), DefaultWebLink);

    public bool IsFBLinkEnabled() => settings.GetBool(keyFBEnabled(), true);

    public string GetFBTitleURL() => settings.GetString(keyFBTitleURL(), DefaultAppLink);

    public bool IsFBLinkTitleEnabled() => settings.GetBool(keyFBTitleEnabled(), false);

    public string GetFBWebURL() => settings.GetString(keyFBWebUrl(), DefaultWebLink);

    /// <summary>The web page stands in when the app's link cannot be opened, as on the desktop.</summary>
    public void OpenFanpage()
    {
        if (!Application.OpenURL(GetFBTitleURL())) Application.OpenURL(GetFBWebURL());
    }
}
