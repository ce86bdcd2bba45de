namespace Tessaly;

/// How items and blocks are unlocked.
public enum ItemsUnlockModel
{
    SoftCurrency = 0,
    Ads = 1,
}
