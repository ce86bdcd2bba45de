using Common.Connection;
using Common.Utils;
using Platform.Web;

namespace Common.Managers;

/// <summary>Knows the edition's game name and gives the base address of every backend call.</summary>
public class ConnectionInfoManager : Manager
{
    /// <summary>The name the backend knows this edition by; the build's configuration unless the scene sets another.</summary>
    public string gameName = BackendConfig.Current.GameName;
    public string devServerSuffix = "dev";

    public string homeURL => ForServer(BackendConfig.Current.DevelopmentBuild
        ? ServerURL.GetDevServerURL(devServerSuffix)
        : ServerURL.GetProductionServerURL());

    public string crosspromoUrl => BackendConfig.Current.DevelopmentBuild
        ? ServerURL.GetVoskDevServerURL()
        : ForServer(ServerURL.GetVoskProductionServerURL());

    /// <summary>Plain http becomes https unless the address already mentions https anywhere.</summary>
    public static string HttpToHttps(string url) =>
        url.Contains("https", StringComparison.Ordinal) ? url : url.Replace("http", "https", StringComparison.Ordinal);

    // A server on this machine (a local test backend) has no certificate, and loopback traffic never leaves the device.
    private static string ForServer(string url) => IsLoopback(url) ? url : HttpToHttps(url);

    private static bool IsLoopback(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsLoopback;

    public override void Init()
    {
        var timeout = TimeSpan.FromSeconds(Math.Max(1f, BackendConfig.Current.RequestTimeoutSeconds));
        if (WebRequest.Timeout != timeout) WebRequest.Timeout = timeout;
        if (!Contains<WebRequestManager>()) GameObject.AddComponent<WebRequestManager>();
    }

    /// <summary>One signed POST to the home address; reports whether it was answered without error.</summary>
    public void Ping(Action<bool> onPing) =>
        SimpleRequestMaker.MakeRequest(homeURL, "", null, _ => onPing(true), _ => onPing(false), false, AnswerSizes.Acknowledgement);
}
