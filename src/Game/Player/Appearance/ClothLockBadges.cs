using System.Globalization;
using Platform.UI;

namespace Gameplay;

/// The badges a clothes cell shows while its item is locked: the ads it still needs, its price, or another lock.
public readonly record struct ClothLockBadges(GameObject? tvBg, GameObject? currencyLock, GameObject? otherLock, Text? numberOfAdsNeeded, Text? currencyText)
{
    public void EnableOneOfLocks(bool ads)
    {
        tvBg?.SetActive(ads);
        currencyLock?.SetActive(!ads);
    }

    /// Writes the value on the badges; below 1 the item is open and no badge shows.
    public void Revalidate(int value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (currencyText != null) currencyText.Value = text;
        if (numberOfAdsNeeded != null) numberOfAdsNeeded.Value = text;
        if (value < 1) DisableAll();
    }

    public void DisableAll()
    {
        tvBg?.SetActive(false);
        currencyLock?.SetActive(false);
        otherLock?.SetActive(false);
    }

    public void EnableOtherLock(bool enable)
    {
        DisableAll();
        otherLock?.SetActive(enable);
    }
}
