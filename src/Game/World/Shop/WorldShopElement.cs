/*
 * Fills one world tile from the values its page passes in. Init sets the texts and picture, then
 * the ribbon, the button and the block previews; the previews come from a pool that Awake creates,
 * so Awake has to run first. Once the tile has been laid out, WorldsFragment calls
 * SetBlocksSpacing, and after a purchase it calls InitButton again to turn the price into the play
 * label. It also finds tiles by worldId when filtering.
 */
using System.Globalization;
using Common.Managers;
using Common.Pools;
using GameUI;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// One world tile of the world shop and the worlds tab: picture, title, description, price or play label, tag
/// ribbon and a row of the blocks the world brings.
public class WorldShopElement : Behaviour
{
    private const string NoTag = "none";

    public Button? mainButton;
    public Image? mainScreen;
    public GameObject? blocksArray;
    public GameObject? blockTemplate;
    public GameObject? costText;
    public GameObject? playText;
    public GameObject? coin;
    public Text? titleText;
    public Text? descriptionText;
    public GameObject? textLayout;
    public Text? topLabelText;
    public Image? topLabel;
    public Image? frame;
    /// <summary>
    /// Multiplied into the secondary colour of an untagged tile's frame; white leaves that colour
    /// unchanged.
    /// </summary>
    public Color baseFrameOffset = Color.White;

    public string worldId = "";
    public SpawnerPool? pool;
    public readonly List<GameObject> spawned = [];

    protected override void Awake()
    {
        // Without a template the pool stays null and CreateBlocks makes no previews.
        if (blockTemplate != null) pool = new SpawnerPool("blocks", blockTemplate);
    }

    public void Init(string uniqueId, Sprite? mainImage, int[]? craftableId, int cost, string title, string description, HashSet<string>? tags,
        bool owned, Action? buttonAction)
    {
        worldId = uniqueId;
        if (mainScreen != null) mainScreen.Sprite = mainImage;
        if (titleText != null) titleText.Value = title;
        if (descriptionText != null) descriptionText.Value = description;
        // Passing true also finds the label while it is inactive, as it is on a tile that was
        // switched to owned.
        if (costText?.GetComponentInChildren<Text>(true) is { } price) price.Value = cost.ToString(CultureInfo.InvariantCulture);
        PrepareLabel(CheckTag(tags));
        InitButton(owned, buttonAction);
        // The Orvane variant shows no block row. If the manager or module is missing, the tile
        // counts as the ordinary variant and gets its blocks.
        if (!(Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>()?.IsThisGameOrvane() ?? false)) CreateBlocks(craftableId);
    }

    /// <summary>
    /// "new" wins over "popular": a world tagged with both gets the "new" ribbon. Other tags give
    /// no ribbon.
    /// </summary>
    public static string CheckTag(HashSet<string>? tags) =>
        tags == null ? NoTag : tags.Contains("new") ? "new" : tags.Contains("popular") ? "popular" : NoTag;

    public void PrepareLabel(string type)
    {
        if (type == NoTag)
        {
            topLabel?.GameObject.SetActive(false);
            var secondary = Colors?.GetColorForCategory(ColorManager.ColorCategory.SECONDARY_COLOR) ?? Color.White;
            // Channels are multiplied one by one and alpha is forced to 1: a secondary red of 0.8
            // with an offset of 0.5 gives 0.4.
            if (frame != null) frame.Color = new Color(secondary.R * baseFrameOffset.R, secondary.G * baseFrameOffset.G, secondary.B * baseFrameOffset.B, 1);
            return;
        }
        var catalogue = OrvanelModelDownloader.get;
        // The catalogue can hide the ribbon of a known tag; the frame still takes that tag's
        // colour below.
        topLabel?.GameObject.SetActive(catalogue.GetTagVisiblity(type));
        var color = catalogue.GetTagColor(type);
        if (frame != null) frame.Color = color;
        if (topLabel != null) topLabel.Color = color;
        if (topLabelText != null) topLabelText.Value = catalogue.GetTagText(type);
    }

    public void InitButton(bool owned, Action? buttonAction)
    {
        if (mainButton != null)
        {
            // InitButton runs again on the same tile after a purchase; without this, one click
            // would also run the earlier action.
            mainButton.OnClick.RemoveAllListeners();
            mainButton.OnClick.AddListener(() => buttonAction?.Invoke());
            // The face keeps its present colour when there is no colour manager.
            if (mainButton.TargetGraphic is Image face)
                face.Color = Colors?.GetColorForCategory(owned ? ColorManager.ColorCategory.HIGHLIGHT_COLOR : ColorManager.ColorCategory.MAIN_COLOR) ?? face.Color;
        }
        costText?.SetActive(!owned);
        coin?.SetActive(!owned);
        playText?.SetActive(owned);
    }

    public void CreateBlocks(int[]? craftableId)
    {
        // Returns the previous previews first, so a repeated call replaces the row, and a null
        // list leaves it empty.
        DespawnAllBlocks();
        if (craftableId == null || blocksArray == null || pool == null) return;
        var crafting = Manager.GetIfPresent<States.CraftingManager>();
        foreach (var id in craftableId)
        {
            var preview = pool.Spawn(Vector3.Zero, Quaternion.Identity);
            preview.Transform.SetParent(blocksArray.Transform, false);
            preview.Transform.LocalScale = Vector3.One;
            preview.Transform.LocalPosition = Vector3.Zero;
            // An unknown id assigns a null sprite, which also clears whatever picture a reused
            // preview still carried.
            if (preview.GetComponent<Image>() is { } picture) picture.Sprite = crafting?.GetCraftable(id)?.GetGraphic();
            spawned.Add(preview);
        }
    }

    /// About five square previews fill the row.
    public void SetBlocksSpacing()
    {
        if (blocksArray == null || blocksArray.Transform.ChildCount == 0) return;
        // The rectangle is only meaningful after layout, which is why WorldsFragment waits for the
        // end of the frame before calling.
        var rect = ((RectTransform)blocksArray.Transform).Rect;
        foreach (var preview in spawned)
            if (preview.GetComponent<LayoutElement>() is { } layout)
                layout.MinWidth = layout.MinHeight = rect.Height;
        if (blocksArray.GetComponent<HorizontalLayoutGroup>() is { } group) group.Spacing = BlocksSpacing(rect.Width, rect.Height);
    }

    /// <summary>
    /// Shares the width left by five squares among five gaps, plus 1. For 600 by 100 that is (600 -
    /// 500) / 5 + 1 = 21; for 400 by 100 it is -19, so the previews overlap.
    /// </summary>
    public static float BlocksSpacing(float width, float height) => (width - 5 * height) / 5 + 1;

    public void DespawnAllBlocks()
    {
        foreach (var preview in spawned) pool?.Despawn(preview);
        // Clearing the list keeps a later call from handing the same previews back twice.
        spawned.Clear();
    }

    private static ColorManager? Colors => Manager.GetIfPresent<ColorManager>();
}
