using Common.Managers;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Gameplay;

/// One clothes cell: the picture, and while the item is locked the ads it still needs or its coin price.
public class ClothListItemConnector : GameUI.ScrollableItemConnector
{
    public SkinList.Skin? skin;
    public Image? clothImage;
    public Text? numberOfAdsNeeded;
    public GameObject? tvBg;
    public GameObject? currencyLock;
    public Text? currencyText;
    public GameObject? otherLock;
    public Button? button;
    public ICustomizationFragment? parentFragment;
    public CustomizationClothesTabFragment? fragment;

    public void SetUp(SkinList.Skin shown, Sprite sprite, BodyPart part, ICustomizationFragment? host, CustomizationClothesTabFragment? tab)
    {
        Transform.LocalScale = Vector3.One;
        Transform.SetAsLastSibling();
        parentFragment = host;
        fragment = tab;
        if (clothImage != null) clothImage.Sprite = sprite;
        if (button != null)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => SetBodyElement(part, shown.id));
        }
        var value = ClothesUnlock.GetValueForClothes(part, shown.id);
        SetValues(shown, value, ClothesUnlock.Model == ItemsUnlockModel.Ads);
    }

    public void SetValues(SkinList.Skin shown, int value, bool ads)
    {
        EnableOneOfLocks(ads);
        skin = shown;
        Revalidate(value);
    }

    private ClothLockBadges Badges => new(tvBg, currencyLock, otherLock, numberOfAdsNeeded, currencyText);

    public void EnableOneOfLocks(bool ads) => Badges.EnableOneOfLocks(ads);

    public void Revalidate(int value) => Badges.Revalidate(value);

    public void DisableAll() => Badges.DisableAll();

    public void EnableOtherLock(bool enable) => Badges.EnableOtherLock(enable);

    public void SetBodyElement(BodyPart part, int index)
    {
        if (ClothesUnlock.Model == ItemsUnlockModel.Ads) SetBodyElementAds(part, index);
        else SetBodyElementCurrency(part, index);
    }

    /// A locked item asks for the ads first; after them a further tap puts it on.
    public void SetBodyElementAds(BodyPart part, int index)
    {
        if (ClothesUnlock.AdsNeededForItem(index) > 0)
        {
            var tab = fragment;
            Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
            {
                voxelSpritesToUnlock = SkinList.playerList?.GetNextToUnlockSprites() ?? [],
                type = AdsCounters.Clothes,
                reason = StatsManager.AdReason.BRINDLE_CLOTHES,
                onSuccess = _ => tab?.UpdateFragment(),
            });
            return;
        }
        Wear(part, index);
    }

    public void SetBodyElementCurrency(BodyPart part, int index)
    {
        var owned = PlayerData.get.playerItems.IsItemUnlocked(ClothesUnlock.Key(part, index));
        if (owned || ClothesUnlock.GetValueForClothes(part, index) < 1) Wear(part, index);
        else TryToBuyItem(part, index);
    }

    public void TryToBuyItem(BodyPart part, int index)
    {
        var coins = Manager.GetIfPresent<AbstractSoftCurrencyManager>();
        if (coins == null) return;
        var tab = fragment;
        coins.TryToBuySomething(ClothesUnlock.GetValueForClothes(part, index), () =>
        {
            var key = PlayerData.get.playerItems.OnItemUnlock(part, index, true);
            Wear(part, index);
            tab?.UpdateFragment();
            Manager.GetIfPresent<StatsManager>()?.ClothBought(key, coins.GetCurrencyAmount(), 0);
        }, null, null);
    }

    private void Wear(BodyPart part, int index) => parentFragment?.SetBodyPart(part, index);
}
