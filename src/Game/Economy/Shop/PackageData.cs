namespace Gameplay;

/// One coin pack of the currency shop: a free one paid with a video, or one sold for money.
public class PackageData
{
    public string imageName = "";
    public string packageTitle = "";
    public int currencyCount;
    public string iapIdentifier = "";
    public string labelText = "";
    public string iapIOSIdentifier = "";
    public string fakeCost = "";
    public int isVideo;

    public PackageData()
    {
    }

    public PackageData(string imageName, string packageTitle, int currencyCount, string iapIdentifier, string labelText, bool video)
    {
        this.imageName = imageName;
        this.packageTitle = packageTitle;
        this.currencyCount = currencyCount;
        this.iapIdentifier = iapIdentifier;
        this.labelText = labelText;
        isVideo = video ? 1 : 0;
    }

    public bool isCostVideo => isVideo != 0;

    /// The packs shown while no catalogue list was downloaded.
    public static List<PackageData> BuiltIn() =>
    [
        new("free pack", "currencyshop.package.video", 100, "", "", true),
        new("small pack", "currencyshop.package.small", 1000, "iap.iap", "", false),
        new("medium pack", "currencyshop.package.medium", 10000, "iap.iap", "currencyshop.label.popular", false),
        new("big pack", "currencyshop.package.big", 100000, "iap.iap", "currencyshop.label.bestvalue", false),
    ];
}
