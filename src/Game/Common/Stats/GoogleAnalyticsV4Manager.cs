using Common.Managers;

namespace Common.Statistics;

/// Keeps the settings of an outside analytics service that this game does not talk to.
public class GoogleAnalyticsV4Manager : Manager
{
    public GameObject? template;
    public string androidTrackingCode = "";
    public string IOSTrackingCode = "";
    public string otherTrackingCode = "";
    public bool anonymizeIP = true;
    public bool sendLaunchEvent = true;
    public bool enableAdId = true;

    public override void Init()
    {
    }
}
