using Common.Managers.SocialPlatforms;

namespace Common.Managers;

/// The social platform in use, made on first use.
public static class SocialPlatformManager
{
    private static ISocialPlatform? current;

    public static ISocialPlatform social => current ??= new LocalSocialPlatform();
}
