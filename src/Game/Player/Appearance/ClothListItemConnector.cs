/*
 * Shows one skin in a reusable cell and handles its tap. SetUp rebinds the picture, the click
 * listener and the lock badges, with the value taken from ClothesUnlock. A tap runs
 * SetBodyElement, which leaves the decision to ClothesUnlock.TapCell and gives it Wear and the
 * tab's refresh as callbacks.
 */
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
    public CustomizationTabInfo? tabInfo;
    public CustomizationClothesTabFragment? fragment;

    public void SetUp(SkinList.Skin shown, Sprite sprite, BodyPart part, ICustomizationFragment? host, CustomizationTabInfo? tabDescription,
        CustomizationClothesTabFragment? tab)
    {
        Transform.LocalScale = Vector3.One;
        Transform.SetAsLastSibling();
        parentFragment = host;
        tabInfo = tabDescription;
        fragment = tab;
        if (clothImage != null) clothImage.Sprite = sprite;
        if (button != null)
        {
            // The same cell is set up again for other skins, so the earlier listener has to go
            // first, or one tap would act on several items.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => SetBodyElement(part, shown.id));
        }
        var value = ClothesUnlock.GetValueForClothes(part, shown.id);
        SetValues(shown, value, ClothesUnlock.Model == ItemsUnlockModel.Ads);
    }

    public void SetValues(SkinList.Skin shown, int value, bool ads)
    {
        // The badge kind is switched on before Revalidate, which only hides badges: in the other
        // order an open item, with value 0, would get its badge back.
        EnableOneOfLocks(ads);
        skin = shown;
        Revalidate(value);
    }

    /// <summary>
    /// Built from the current fields at each use, so it keeps no state of its own.
    /// </summary>
    private ClothLockBadges Badges => new(tvBg, currencyLock, otherLock, numberOfAdsNeeded, currencyText);

    public void EnableOneOfLocks(bool ads) => Badges.EnableOneOfLocks(ads);

    public void Revalidate(int value) => Badges.Revalidate(value);

    public void DisableAll() => Badges.DisableAll();

    public void EnableOtherLock(bool enable) => Badges.EnableOtherLock(enable);

    /// The tab is refreshed after an ad or a purchase, so its cells show the new state.
    public void SetBodyElement(BodyPart part, int index)
    {
        // Read at the tap, so the callbacks refresh this tab even if the cell's field has changed
        // by the time they run.
        var tab = fragment;
        ClothesUnlock.TapCell(part, index, () => Wear(part, index), () => tab?.UpdateFragment(), () => tab?.UpdateFragment());
    }

    private void Wear(BodyPart part, int index)
    {
        parentFragment?.SetBodyPart(part, index);
        tabInfo?.UpdateRepresentation([part, index]);
    }
}
