namespace Common.Managers;

public partial class AutoManagersContainer
{
    /// The ad networks a container was set up for; nothing reads it.
    public enum AutoManagerAdConfig
    {
        HEYZAP_TAPJOY_ADMOB = 0,
    }
}
