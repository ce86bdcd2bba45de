/*
 * Turns an OfferPackDefinition into panels by asking it for each kind of item and hiding the
 * panels of kinds it lacks. Init does the whole fill: world, coins, the row of pictures through
 * FillItems, the buy button through PackBuyButton, and the time. The pictures made by FillItems
 * are kept in itemsElements, so that the next Init can destroy them.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States.UI;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// <summary>The offer pack's view: the world panel, the coins panel, a row of block and clothes pictures, the price
/// on the buy button and the hours left.</summary>
public class OfferPackStateConnector : UIConnector
{
    private static readonly BodyPart[] ClothesParts = [BodyPart.Head, BodyPart.Body, BodyPart.Legs];

    public GameObject? blocksFrame;
    public GameObject? worldFrame;
    public GameObject? chestParent;
    public Text? worldTitleText;
    public Text? chestCostText;
    public Text? realCost;
    public Button? buyButton;
    public Button? returnButton;
    public Image? worldImage;
    public Transform? blocksParent;
    public GameObject? itemTemplate;
    public Text? timeText;

    /// <summary>
    /// Bound once in Awake, unlike the buy button, whose action is handed in with each Init.
    /// </summary>
    protected override void Awake() => returnButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());

    public List<GameObject> itemsElements = [];

    /// <summary>Fills the screen from the pack; without a pack, or with an empty one, nothing can be bought.</summary>
    public void Init(OfferPackDefinition? definition, string priceText, Action buyAction)
    {
        var world = definition?.TryToGet<WorldItemData>();
        var coins = definition?.TryToGet<SoftCurrencyItemData>();
        var clothes = definition?.TryToGet<ClothesItemData>();
        var blocks = definition?.TryToGet<BlocksItemData>();
        worldFrame?.SetActive(world != null);
        if (world != null && Manager.GetIfPresent<SavedWorldManager>()?.GetWorldFromModelById(world.uniqueItemId) is { } data)
        {
            if (worldTitleText != null) worldTitleText.Value = TranslationsManager.Translate(data.titleId, "World");
            // The thumbnail arrives through a callback, so the image is tested when the picture
            // comes, and a null picture leaves the old one in place.
            data.TryToGetThumbnail(sprite => { if (worldImage != null && sprite != null) worldImage.Sprite = sprite; }, null);
        }
        chestParent?.SetActive(coins != null);
        if (coins != null && chestCostText != null) chestCostText.Value = coins.value.ToString(CultureInfo.InvariantCulture);
        blocksFrame?.SetActive(blocks != null || clothes != null);
        FillItems(blocks, clothes);
        PackBuyButton.Set(buyButton, realCost, definition is { packItems.Count: > 0 }, priceText, buyAction);
        if (timeText != null)
        {
            // The time left is divided by 3600 and rounded up: 5400 gives 1.5 and shows 2 hours,
            // and the last few minutes still show 1. Without a manager it shows 0.
            var hours = Math.Ceiling((Manager.GetIfPresent<OfferPackManager>()?.CalculateTimeToEndOfOfferPack() ?? 0) / 3600);
            timeText.Value = string.Format(CultureInfo.InvariantCulture, TranslationsManager.Translate("offerpack.timevalid", "{0} HOURS "), hours);
        }
    }

    private void FillItems(BlocksItemData? blocks, ClothesItemData? clothes)
    {
        // Cleared ahead of the check below, so that a pack with no row to draw does not keep the
        // pictures of the previous one.
        foreach (var old in itemsElements)
            if (old) Destroy(old);
        itemsElements = [];
        if (blocks == null || clothes == null || itemTemplate == null || blocksParent == null) return;
        // One picture for each block, then three for each clothes id in the order of ClothesParts:
        // 4 blocks and 2 ids give 4 + 6 = 10. While there is no player skin list, the row holds
        // just the blocks.
        var sprites = blocks.KnownBlocks().Select(VoxelSprite.GetVoxelSprite).ToList();
        if (SkinList.playerList is { } skins)
            foreach (var id in clothes.KnownClothes())
                sprites.AddRange(ClothesParts.Select(part => skins.getSprite(part, id)));
        foreach (var sprite in sprites)
        {
            var element = Instantiate(itemTemplate, blocksParent);
            element.Transform.LocalScale = Vector3.One;
            element.Transform.LocalRotation = Quaternion.Identity;
            // A missing sprite still gets its element, which then keeps the picture of the
            // template.
            if (element.GetComponent<SimpleOfferItem>()?.image is { } image && sprite != null) image.Sprite = sprite;
            itemsElements.Add(element);
        }
    }
}
