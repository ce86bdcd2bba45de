/*
 * Fills three rows of cells, for heads, bodies and legs, from the player's skin list when Init
 * runs, and afterwards only rewrites the values on those cells. Init, OnEnable, UpdateFragment and
 * a finished purchase lead to RevalidateListItems, which asks ClothesUnlock for the current value
 * of each cell. A tap goes through ClothesUnlock.TapCell, and Wear passes an open or just bought
 * item to the host and to the tab's representation.
 */
using Common.Managers;
using GameUI;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using Tessaly;

namespace States;

/// The baby's clothes page: the same clothes, prices and unlocks as the clothes tab, in three plain lists of cells.
public class CustomizationBabyTabFragment : Fragment
{
    public Transform? headScrollParent;
    public Transform? bodyScrollParent;
    public Transform? legsScrollParent;
    public GameObject? legsParent;
    public GameObject? clothesElementTemplate;
    public CustomizationFragment.CustomizationStartParameter? startParam;
    private bool hasShowLegs = true;

    public bool HasShowLegs
    {
        get => hasShowLegs;
        // Switches both the legs' parent and the list's own object, since the list need not be a
        // child of that parent.
        set
        {
            hasShowLegs = value;
            legsParent?.SetActive(value);
            legsScrollParent?.GameObject.SetActive(value);
        }
    }

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        startParam = parameter as CustomizationFragment.CustomizationStartParameter
            ?? throw new ArgumentException("A baby tab opens with a customisation start parameter.", nameof(parameter));
        if (startParam.hideBackground) Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
        if (SkinList.playerList is { } skins) InitializeItems(skins.shopSprites);
        RevalidateLists();
        var player = PlayerGraphic.controlledPlayerInstance;
        // Without a player or an old graphic controller the legs row stays visible.
        HasShowLegs = player?.GetOldPlayerGraphicController()?.hasLegs ?? true;
        if (player?.playerGraphicController != null) player.ShowHands();
    }

    /// <summary>
    /// Can run before Init has made any cells; the lists are then empty or null, and
    /// RevalidateListItems copes with both.
    /// </summary>
    protected override void OnEnable() => RevalidateLists();

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        RevalidateLists();
        if (startParam?.hideBackground == true) Manager.GetIfPresent<CommonUIManager>()?.SetBackground(false, false);
    }

    /// <summary>
    /// Needs an entry for each of the three body parts, as the indexer throws on a missing key.
    /// Cells are appended without clearing the parent, so a second call would add a second set.
    /// </summary>
    public void InitializeItems(Dictionary<BodyPart, Dictionary<string, SkinList.SpriteP>> clothesSprites)
    {
        FillWithItems(headScrollParent, clothesSprites[BodyPart.Head], BodyPart.Head);
        FillWithItems(bodyScrollParent, clothesSprites[BodyPart.Body], BodyPart.Body);
        FillWithItems(legsScrollParent, clothesSprites[BodyPart.Legs], BodyPart.Legs);
    }

    /// One cell per skin in list order; the list is shifted by half its length so that it starts at its parent's left.
    public void FillWithItems(Transform? parent, Dictionary<string, SkinList.SpriteP> elements, BodyPart part)
    {
        if (parent == null || clothesElementTemplate == null) return;
        var ads = ClothesUnlock.Model == ItemsUnlockModel.Ads;
        var position = 0;
        foreach (var entry in elements.Values)
        {
            var cell = Instantiate(clothesElementTemplate, parent);
            cell.Transform.LocalScale = Vector3.One;
            cell.Transform.SetAsLastSibling();
            var item = cell.GetComponent<ClothItem>();
            if (item?.clothImage != null) item.clothImage.Sprite = entry.sprite;
            // Each listener needs its own copy: a lambda that captured position would see its
            // final value, so every cell would pass the count of the list.
            int index = position++;
            cell.GetComponent<Button>()?.OnClick.AddListener(() => SetBodyElement(part, index));
            item?.SetValues(entry.skin, ClothesUnlock.GetValueForClothes(part, entry.skin.id), ads, null);
        }
        // The width is read from the template, so the shift assumes that all cells are as wide as
        // it is. A parent without a layout group counts as having no spacing.
        var width = ((RectTransform)clothesElementTemplate.Transform).Rect.Width;
        var spacing = parent.GetComponent<HorizontalLayoutGroup>()?.Spacing ?? 0;
        parent.LocalPosition = parent.LocalPosition with { X = ListShift(elements.Count, width, spacing) };
    }

    /// <summary>
    /// Half the total width, with one gap fewer than there are cells: 4 cells of 100 with spacing
    /// 10 take 400 + 30 = 430, so the shift is 215.
    /// </summary>
    public static float ListShift(int count, float cellWidth, float spacing) => (cellWidth * count + spacing * (count - 1)) * 0.5f;

    /// After an ad the lists follow when the page is shown again; after a purchase only the bought part's list changes.
    public void SetBodyElement(BodyPart part, int index) => ClothesUnlock.TapCell(part, index, () => Wear(part, index), null,
        () => RevalidateListItems(part, part switch { BodyPart.Head => headScrollParent, BodyPart.Body => bodyScrollParent, _ => legsScrollParent }));

    public void RevalidateLists()
    {
        RevalidateListItems(BodyPart.Head, headScrollParent);
        RevalidateListItems(BodyPart.Body, bodyScrollParent);
        RevalidateListItems(BodyPart.Legs, legsScrollParent);
    }

    /// <summary>
    /// Updates the cells in place and skips children that have no ClothItem or no skin. The value
    /// text is rewritten each time, but badges are only ever hidden here, once the value falls
    /// below 1.
    /// </summary>
    public static void RevalidateListItems(BodyPart part, Transform? list)
    {
        if (list == null) return;
        foreach (var child in list)
            if (child.GetComponent<ClothItem>() is { skin: { } skin } item) item.Revalidate(ClothesUnlock.GetValueForClothes(part, skin.id));
    }

    /// <summary>
    /// TapCell calls this at once for an open item, or after a coin purchase succeeds; a tap that
    /// opens the ads popup does not wear the item.
    /// </summary>
    private void Wear(BodyPart part, int index)
    {
        startParam?.parentFragment?.SetBodyPart(part, index);
        startParam?.tabInfo?.UpdateRepresentation([part, index]);
    }
}
