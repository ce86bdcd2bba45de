using Common.Managers.SocialPlatforms;

namespace Common.Managers;

/// The leaderboards and achievements every feature talks to: the game's own ranking client while it runs, else
/// none at all. Chosen on first use and kept while the manager lives.
public class SocialPlatformManager : Manager
{
    public ISocialPlatform? instantiatedSocial;

    public static ISocialPlatform social => GetIfPresent<SocialPlatformManager>() is { } manager ? manager.AssignSocialPlatform() : GetSocialPlatform();

    /// Whether scores reach a leaderboard: a platform is registered and the player is signed in to it.
    public static bool signedIn => GetIfPresent<SocialPlatformManager>() is { } manager && manager.AssignSocialPlatform().isLoggedIn;

    private ISocialPlatform AssignSocialPlatform() => instantiatedSocial ??= GetSocialPlatform();

    /// Signs in; for the ranking client this starts its manager once more.
    public override void Init() => AssignSocialPlatform().Init();

    public static ISocialPlatform GetSocialPlatform() => (ISocialPlatform?)GetIfPresent<RankingManager>() ?? new DummySocialPlatform();
}
