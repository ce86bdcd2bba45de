using Common.Connection;

namespace Common.Utils;

/// <summary>The fixed server addresses of the build, read from the backend configuration.</summary>
public static class ServerURL
{
    public static string GetProductionServerURL() => BackendConfig.Current.ProductionServerUrl;

    public static string GetDevServerURL(string suffix) => BackendConfig.Current.DevServerUrl.Replace("{0}", suffix);

    public static string GetVoskProductionServerURL() => BackendConfig.Current.CrosspromoProductionUrl;

    public static string GetVoskDevServerURL() => BackendConfig.Current.CrosspromoDevUrl;
}
