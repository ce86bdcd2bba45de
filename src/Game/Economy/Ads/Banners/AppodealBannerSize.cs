namespace Gameplay;

/// <summary>A network of the family whose banners this build never shows.</summary>
public class AppodealBannerSize : AdMobBannerSize
{
    public override float GetBannerSize() => 0f;
}
