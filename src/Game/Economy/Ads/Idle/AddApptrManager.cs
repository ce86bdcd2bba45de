namespace Common.Managers;

/// A network this edition does not use: present as a manager with its placements, and nothing more.
public class AddApptrManager : Manager
{
    public string bannerId = "BannerPlacement";
    public string interstitialId = "FullscreenPlacement";
    public string multiSizeId = "MultiSizePlacement";
    public bool initialized;

    public bool bannerShown { get; set; }

    public override void Init()
    {
    }
}
