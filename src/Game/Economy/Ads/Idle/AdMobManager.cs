namespace Common.Managers;

/// A network this edition does not use: present as a manager with its settings, and nothing more.
public class AdMobManager : Manager
{
    public enum DownloadMode
    {
        DOWNLOAD_AGAIN_IF_FAILED = 0,
        DOWNLOAD_AGAIN_WHEN_ASKED = 1,
    }

    public DownloadMode downloadMode = DownloadMode.DOWNLOAD_AGAIN_WHEN_ASKED;
    public string iosStaticAdUnit = "";
    public string iosBannerAdUnit = "";
    public string androidStaticAdUnit = "";
    public string androidBannerAdUnit = "";

    public override void Init()
    {
    }
}
