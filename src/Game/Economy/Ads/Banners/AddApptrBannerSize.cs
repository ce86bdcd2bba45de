namespace Gameplay;

/// <summary>A network of the family whose banners this build never shows.</summary>
public class AddApptrBannerSize : AdMobBannerSize
{
    public override float GetBannerSize() => 0f;
}
