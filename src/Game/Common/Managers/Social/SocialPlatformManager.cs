using Common.Managers.SocialPlatforms;

namespace Common.Managers;

/// The social platform in use, made on first use.
public static class SocialPlatformManager
{
    private static ISocialPlatform? current;

    public static ISocialPlatform social => current ??= new LocalSocialPlatform();

    /// A platform that stands in for the device's own while it runs; none goes back to the device's.
    public static void Use(ISocialPlatform? platform) => current = platform;
}
