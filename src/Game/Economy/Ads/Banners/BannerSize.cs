namespace Gameplay;

/// <summary>How high one network's banner is, so the interface can make room for it.</summary>
public abstract class BannerSize
{
    public abstract bool IsBannerShown();

    /// <summary>The banner's height in screen pixels.</summary>
    public abstract float GetBannerSize();
}
