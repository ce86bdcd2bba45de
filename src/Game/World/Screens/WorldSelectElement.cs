/*
 * Fills a reusable tile from a WorldData, or as the add tile when given none. Init resets what the
 * last use left behind and then branches to InitFull or InitEmpty, which set the look and the
 * single click action. A full tile's picture arrives through a callback, and Update shows the
 * progress of a download once another class has set the downloader. The selection is kept in the
 * world's data, so the next Init colours the frame from it.
 */
using Common.Managers;
using GameUI;
using Platform.UI;

namespace Gameplay;

/// One world tile of the world lists: a saved world with its picture and name, or the empty tile that adds a world.
public class WorldSelectElement : Behaviour
{
    public Image? mainImage;
    public GameObject? plusImage;
    public GameObject? checkmark;
    public Image? frame;
    public GameObject? lastPlayed;
    public Text? nameText;
    public Button? button;
    public Image? dowloadProgress;
    public WorldDownloader? downloader;
    public Text? priceTag;
    public WorldData? data;

    public void Init(WorldData? worldData, Action? onAdd, Action<string>? onClick)
    {
        data = worldData;
        // Cleared before the branch, because InitFull hands EnableCheckmark to the thumbnail
        // request, which may switch the mark on again.
        EnableCheckmark(false);
        button?.OnClick.RemoveAllListeners();
        if (worldData != null) InitFull(worldData, onClick);
        else InitEmpty(onAdd);
        // Comes after both branches, so the tag stays hidden although each of them writes a price
        // into it.
        priceTag?.GameObject.SetActive(false);
    }

    private void InitFull(WorldData world, Action<string>? onClick)
    {
        if (frame != null) frame.Color = TableColor(world.selected ? 0 : 1);
        var gameName = Manager.Get<ConnectionInfoManager>()?.gameName;
        // Only the label changes: a world named exactly like the game shows as "The World" and
        // keeps its own name in the data.
        if (nameText != null) nameText.Value = !string.IsNullOrEmpty(gameName) && world.name == gameName ? "The World" : world.name;
        // Until a picture arrives, and for a world never photographed nor pictured in the shop, the unselected tile's
        // colour stands in the picture's place.
        if (mainImage != null)
        {
            mainImage.Sprite = null;
            mainImage.Color = TableColor(1);
            mainImage.PreserveAspect = true;
        }
        world.TryToGetThumbnail(sprite =>
        {
            // The picture may arrive after the tile or its image has been destroyed.
            if (mainImage == null || !this) return;
            mainImage.Sprite = sprite;
            // White leaves the picture's own colours untinted; a null sprite goes back to the
            // plain colour.
            mainImage.Color = sprite != null ? Color.White : TableColor(1);
        }, EnableCheckmark);
        plusImage?.SetActive(false);
        lastPlayed?.SetActive(world.lastUsed);
        var id = world.uniqueId;
        if (onClick != null) button?.OnClick.AddListener(() => onClick(id));
        if (priceTag != null) priceTag.Value = world.cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void InitEmpty(Action? onAdd)
    {
        if (frame != null) frame.Color = TableColor(1);
        if (nameText != null) nameText.Value = "";
        if (mainImage != null)
        {
            mainImage.Sprite = null;
            mainImage.Color = TableColor(1);
            mainImage.PreserveAspect = false;
            var rect = mainImage.RectTransform;
            // The anchors leave 5% free on each side, so in a parent 200 wide they lie at 10 and
            // 190.
            rect.AnchorMin = new Vector2(0.05f, 0.05f);
            rect.AnchorMax = new Vector2(0.95f, 0.95f);
            rect.AnchoredPosition = Vector2.Zero;
        }
        plusImage?.SetActive(true);
        lastPlayed?.SetActive(false);
        if (onAdd != null) button?.OnClick.AddListener(() => onAdd());
        var cost = Manager.Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.GetNewWorldCost() ?? 0;
        if (priceTag != null) priceTag.Value = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// The empty tile keeps no selection of its own: only the frame shows it.
    public void Select(bool highlight)
    {
        if (frame != null) frame.Color = TableColor(highlight ? 0 : 1);
        // Writes to the shared WorldData, so other holders of the same object see the selection
        // too.
        if (data != null) data.selected = highlight;
    }

    public void EnableCheckmark(bool enable) => checkmark?.SetActive(enable);

    public void SetProgress(float progress)
    {
        if (dowloadProgress != null) dowloadProgress.FillAmount = progress;
    }

    public WorldData? GetData() => data;

    protected override void Update()
    {
        // The test covers a downloader that was never set as well as one already destroyed; the
        // bar then keeps its last value.
        if (downloader) SetProgress(downloader!.GetProgress());
    }

    public static Color TableColor(int position)
    {
        var colors = Manager.Get<ColorManager>()?.colors;
        // Position 0 is the selected colour and 1 the unselected. Each falls back separately: a
        // table with one entry supplies 0, while 1 takes the fixed colour below.
        if (colors != null && position < colors.Length) return colors[position].color;
        return position == 0 ? new Color(0.98f, 0.78f, 0.25f) : new Color(0.3f, 0.34f, 0.42f);
    }
}
