using Common.Managers;

namespace Common.Connection;

/// <summary>Keeps what it marks only in builds that talk to a development server.</summary>
public class CheckConnectionInfoLink : Behaviour
{
    protected override void Awake()
    {
        var homeURL = Common.Managers.Manager.Get<ConnectionInfoManager>()?.homeURL ?? "";
        if (!homeURL.Contains("dev", StringComparison.Ordinal)) Destroy(GameObject);
    }
}
