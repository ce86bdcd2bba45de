using Platform.UI;

namespace Gameplay;

/// A clothes cell of the plain, non-recycling lists, with the same lock badges as the recycling ones.
public class ClothItem : Behaviour
{
    public SkinList.Skin? skin;
    public Image? clothImage;
    public Text? numberOfAdsNeeded;
    public GameObject? tvBg;
    public GameObject? currencyLock;
    public Text? currencyText;
    public GameObject? otherLock;
    public ItemConfig.Item? skinItem;

    private ClothLockBadges Badges => new(tvBg, currencyLock, otherLock, numberOfAdsNeeded, currencyText);

    /// An item of the catalogue shows only its own lock until owned; plain clothes show their ads or price.
    public void SetValues(SkinList.Skin? shown, int value, bool ads, ItemConfig.Item? item)
    {
        skin = shown;
        skinItem = item;
        if (item != null)
        {
            EnableOtherLock(!item.IsOwnedOrFree());
            return;
        }
        EnableOneOfLocks(ads);
        Revalidate(value);
    }

    public void EnableOneOfLocks(bool ads) => Badges.EnableOneOfLocks(ads);

    public void Revalidate(int value)
    {
        if (skinItem != null)
        {
            EnableOtherLock(!skinItem.IsOwnedOrFree());
            return;
        }
        Badges.Revalidate(value);
    }

    public void DisableAll() => Badges.DisableAll();

    public void EnableOtherLock(bool enable) => Badges.EnableOtherLock(enable);
}
