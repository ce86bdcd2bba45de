using Common.Utils;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Web;

namespace Common.Connection;

/// <summary>Builds the signed basic form that identifies the player, the edition and the app on every backend POST.</summary>
public static class FormFactory
{
    private static bool loggedVersion;

    static FormFactory() => EngineLoop.ShuttingDown += () => loggedVersion = false;

    public static WebForm CreateBasicForm()
    {
        var form = new WebForm();
        SignForm(form);
        return form;
    }

    /// <summary>Adds the identifying fields and the hash; callers add their own fields after them.</summary>
    public static void SignForm(WebForm form)
    {
        var gameName = Manager.Get<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;
        var packageId = VersionDependend.applicationBundleIdentifier;
        var version = GetVersionCode();
        form.AddField("playerId", PlayerId.GetId());
        form.AddField("platform", GetPlatform());
        form.AddField("gamename", gameName);
        form.AddField("package_id", packageId);
        form.AddField("version", version);
        if (!loggedVersion)
        {
            Log.Info("Application Version : " + version);
            loggedVersion = true;
        }
        if (packageId.Length == 0) return;
        // The form has always been signed with the game name; a configuration without its own key keeps doing so.
        var key = BackendConfig.Current.SigningKey is { Length: > 0 } configured ? configured : gameName;
        form.AddField("hash", Sign(packageId, key));
    }

    /// <summary>Lower-case hex HMAC-SHA-512 of the package id's ASCII bytes under the UTF-8 bytes of the key.</summary>
    public static string Sign(string packageId, string key)
    {
        var digest = HMACSHA512.HashData(Encoding.UTF8.GetBytes(key), Encoding.ASCII.GetBytes(packageId));
        return Convert.ToHexStringLower(digest);
    }

    public static string GetVersionCode() => VersionDependend.versionCode.ToString(CultureInfo.InvariantCulture);

    public static string GetPlatform() => "android";
}
