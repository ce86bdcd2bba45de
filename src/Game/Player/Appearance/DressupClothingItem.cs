/*
 * Shows one wardrobe entry and passes clicks and purchases on to the current DressupState. The
 * list fills the cell through SetValues, then LockItem or UnlockItem sets its marks. A click or a
 * purchase ends in Select, which asks the screen to show the item on the model, and then in the
 * static OnClicked event, by which the other enabled cells drop their selected mark.
 */
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// One cell of the wardrobe's list: a wardrobe item or a blocky skin, its price, level lock and selected mark.
public class DressupClothingItem : Behaviour
{
    public static event Action<DressupClothingItem>? OnClicked;

    public Button? button;
    public Button? buyButton;
    public DressupSkin? dressupSkin;
    public SkinList.Skin? normalSkin;
    public Text? coinPrice;
    public Text? glamourRequired;
    public Image? itemImage;
    public GameObject? glamourLock;
    public GameObject? buyItImage;
    public GameObject? lockedImage;
    public GameObject? selectedImage;
    public bool unlocked;
    public int index;
    public BodyPart part;

    static DressupClothingItem() => EngineLoop.ShuttingDown += () => OnClicked = null;

    private static DressupState? Screen => Manager.GetIfPresent<StateMachineManager>()?.currentState as DressupState;

    protected override void OnEnable() => OnClicked += ClickEvent;

    protected override void OnDisable() => OnClicked -= ClickEvent;

    private void ClickEvent(DressupClothingItem sender)
    {
        // The sender is skipped because Select has just set its own mark.
        if (sender != this) selectedImage?.SetActive(false);
    }

    public void SetValues(bool owned, int id, BodyPart bodyPart)
    {
        unlocked = owned;
        index = id;
        part = bodyPart;
        // Old listeners go first, so filling a cell again does not make one click act twice. The
        // new ones read the fields when clicked, so a later UnlockItem counts.
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(() => OnClick(false, index, part));
        buyButton?.OnClick.RemoveAllListeners();
        buyButton?.OnClick.AddListener(() => OnBuyButton(unlocked, index, part));
    }

    public void LockItem(int price, int levelRequired, bool removeGlamour)
    {
        lockedImage?.SetActive(true);
        buyItImage?.SetActive(true);
        var level = Manager.GetIfPresent<ProgressManager>()?.level ?? 0;
        // With level 3 and 5 required the lock shows; at 5 it goes. Without a ProgressManager the
        // level counts as 0.
        glamourLock?.SetActive(!removeGlamour && level < levelRequired);
    }

    public void UnlockItem()
    {
        lockedImage?.SetActive(false);
        glamourLock?.SetActive(false);
        buyItImage?.SetActive(false);
        unlocked = true;
    }

    public void OnClick(bool owned, int id, BodyPart bodyPart)
    {
        index = id;
        if (glamourLock != null && glamourLock.ActiveSelf) return;
        Select();
        OnClicked?.Invoke(this);
    }

    /// The buy button does not look at the level lock itself; the list shows it.
    public void OnBuyButton(bool owned, int id, BodyPart bodyPart)
    {
        // TryToBuyItem stands last so that nothing is bought for an owned item or outside the
        // wardrobe screen. UnlockItem must run before Select, which reads unlocked to show or hide
        // the buy picture.
        if (buyItImage != null && buyItImage.ActiveSelf && !owned && Screen is { } screen && screen.TryToBuyItem(id, dressupSkin, normalSkin, bodyPart)) UnlockItem();
        Select();
        OnClicked?.Invoke(this);
    }

    public void Select()
    {
        buyItImage?.SetActive(!unlocked);
        var shown = true;
        // The screen decides whether the mark shows, by what ShowSelectedOnModel returns; with no
        // wardrobe screen the mark is simply shown.
        if (Screen is { } screen)
            shown = dressupSkin != null ? screen.ShowSelectedOnModel(index, dressupSkin, null, BodyPart.Head) : screen.ShowSelectedOnModel(index, null, normalSkin, part);
        selectedImage?.SetActive(shown);
    }
}
