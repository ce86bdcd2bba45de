namespace Common.Managers;

/// The ad manager of the mediation network; ads here run through the local simulation.
public class IronSourceManager : Manager
{
    /// <summary>While set no banner shows before the player reaches gameplay.</summary>
    public static bool BanBeforeGameplayBanners;

    static IronSourceManager() => EngineLoop.ShuttingDown += () => BanBeforeGameplayBanners = false;

    public override void Init()
    {
    }
}
