namespace Gameplay;

/// <summary>A network that reports its banner as shown but takes no room.</summary>
public class HeyzapBannerSize : BannerSize
{
    public override bool IsBannerShown() => true;

    public override float GetBannerSize() => 0f;
}
