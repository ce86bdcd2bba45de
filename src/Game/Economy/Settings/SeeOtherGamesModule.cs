using Common.Model;

namespace Common.Managers;

/// <summary>The see-other-games button of the title: whether it shows and the store pages it may lead to, one picked at
/// random on every press.</summary>
public class SeeOtherGamesModule : ModelModule
{
    public const string DefaultLinks = "https://www.blockwright.example/games";

    public string keyAndroidSOGURL() => "android.seeothergames.url";
    public string keyiOSSOGURL() => "ios.seeothergames.url";
    public string keyWebGLSOGURL() => "webgl.seeothergames.url";
    public string keySOGEnabled() => "seeothergames.enabled";

    public override void FillModelDescription(ModelDescription descriptions)
    {
        descriptions.AddDescription(keyAndroidSOGURL(), "");
        descriptions.AddDescription(keyiOSSOGURL(), "");
        descriptions.AddDescription(keyWebGLSOGURL(), "");
        descriptions.AddDescription(keySOGEnabled(), false);
    }

    public override void OnModelDownloaded() { }

    public bool IsSOGEnabled() => settings.GetBool(keySOGEnabled(), false);

    /// The desktop build opens the pages listed for the phone build.
    public string GetSOGURL() => ParseMultiURL(GetAndroidSOGURL());

    public string GetAndroidSOGURL() => settings.GetString(keyAndroidSOGURL(), "");

    public string GetiOSSOGURL() => settings.GetString(keyiOSSOGURL(), "");

    public string GetWebGLSOGURL() => settings.GetString(keyWebGLSOGURL(), "");

    /// <summary>One of the links separated by blanks, tabs or line breaks, at random; empty when there is none.</summary>
    public static string ParseMultiURL(string list) => PolicyPopupModule.ParseMultiURL(list);
}
