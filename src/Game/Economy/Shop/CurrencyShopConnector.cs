/*
 * Builds the coin shop's tiles from a list of packs and keeps the free-video badge up to date.
 * Init creates the tiles and starts a routine that sizes them again once the frame has ended, then
 * lines the badge up with the video pack. Update refreshes the badge's texts from the player's
 * purchase data every frame.
 */
using System.Globalization;
using Common.GameUI;
using Common.Managers;
using Common.Managers.States.UI;
using Gameplay;
using GameUI;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The coin shop's view: one row of pack tiles sized to the row, and the badge over the free pack with the videos
/// left and the time to the next one.
public class CurrencyShopConnector : UIConnector
{
    public const float SpacingShare = 0.025f;

    public List<Sprite> packagesTextures = [];
    public RectTransform? packageHolder;
    public CurrencyPackage? templatePackage;
    public GameObject? videoElement;
    public List<CurrencyPackage> createdPackages = [];
    public TranslateText? title;
    public Button? returnButton;

    /// The pack last tapped, for packs that share a product id.
    public PackageData? chosenPackage { get; private set; }

    public void Init(List<PackageData> packs, Action<string> onBuy, Action onVideo, Action? onReturn)
    {
        foreach (var pack in packs) CreatePackage(pack, packs.Count, onBuy, onVideo);
        StartRoutine(RevalidateAfterStart());
        returnButton?.OnClick.AddListener(() =>
        {
            if (onReturn != null) onReturn();
            else Manager.GetIfPresent<StateMachineManager>()?.PopState();
        });
    }

    /// <summary>
    /// Compares names without regard to case and gives null when no sprite matches.
    /// </summary>
    public Sprite? GetSpriteOfName(string name) =>
        packagesTextures.Find(s => string.Equals(s.Name.ToUpperInvariant(), name.ToUpperInvariant(), StringComparison.Ordinal));

    private void CreatePackage(PackageData pack, int count, Action<string> onBuy, Action onVideo)
    {
        if (templatePackage == null || packageHolder == null) return;
        var tile = Instantiate(templatePackage);
        tile.Transform.LocalScale = Vector3.One;
        tile.Transform.SetParent(packageHolder, true);
        createdPackages.Add(tile);
        tile.Transform.LocalScale = Vector3.One;
        // The total is passed in because createdPackages is still filling up at this point; its
        // own count would size the early tiles as if they had the row to themselves.
        SetSizeOfPackage(tile, count);
        tile.Init(this, pack, id =>
        {
            // Set before the callback runs, so onBuy can already read which pack was tapped; the
            // product id alone does not tell packs apart when they share it.
            chosenPackage = pack;
            onBuy(id);
        }, onVideo);
    }

    /// Tiles are three wide by four high, as high as the row allows.
    public void SetSizeOfPackage(CurrencyPackage tile, int count)
    {
        if (packageHolder == null) return;
        var size = packageHolder.Rect.Size;
        var spacing = SpacingShare * size.X;
        var layout = packageHolder.GetComponent<HorizontalLayoutGroup>();
        if (layout != null) layout.Spacing = spacing;
        // The width left after the gaps is divided among the tiles and turned into a height,
        // capped by the row. In a row of 1000 by 400, four tiles have gaps of 25 and get 925 / 4 *
        // 1.33, about 308 high and 231 wide; two tiles would reach 648 and are capped at 400 by
        // 300. The count must be above zero.
        var height = Math.Min((size.X - spacing * (count - 1)) / count * 1.33f, size.Y);
        var element = tile.GetComponent<LayoutElement>();
        if (element == null) return;
        element.PreferredHeight = height;
        element.PreferredWidth = 0.75f * height;
    }

    /// <summary>
    /// Repeats the sizing at the end of the frame, using the row's size at that moment instead of
    /// the one Init saw.
    /// </summary>
    private IEnumerator RevalidateAfterStart()
    {
        yield return new WaitForEndOfFrame();
        foreach (var tile in createdPackages)
        {
            SetSizeOfPackage(tile, createdPackages.Count);
            if (tile.packageData?.isCostVideo == true && videoElement != null)
                videoElement.Transform.LocalPosition = videoElement.Transform.LocalPosition with { X = tile.Transform.LocalPosition.X };
        }
        // Waits once more, so the badge is placed from the tiles' positions a frame after their
        // sizes were set. Without a video pack the badge is hidden.
        yield return new WaitForEndOfFrame();
        var free = createdPackages.Find(t => t.packageData?.isCostVideo == true);
        if (videoElement == null) yield break;
        videoElement.SetActive(free != null);
        if (free != null) videoElement.Transform.Position = videoElement.Transform.Position with { X = free.Transform.Position.X };
    }

    protected override void Update() => SetVideoValues();

    public void SetVideoValues()
    {
        var info = PlayerData.get.playerPurchases.GetVideoInformation();
        // The texts are told apart by their order under the badge: the first shows the videos
        // left, the second the time. Inactive ones are included, since the time text is switched
        // off below when nothing is left to wait for.
        var texts = videoElement?.GetComponentsInChildren<Text>(true) ?? [];
        if (texts.Length > 0)
            texts[0].Value = string.Format(CultureInfo.InvariantCulture, TranslationsManager.Translate("currency.videos.left", "VIDEOS LEFT: {0}"), info.numberOfAds);
        if (texts.Length > 1)
        {
            var seconds = Math.Max(0, info.seconds);
            texts[1].Value = string.Format(CultureInfo.InvariantCulture, TranslationsManager.Translate("currency.videos.time", "NEXT VIDEO IN: {0}"),
                OfferTimes.HoursMinutesSeconds(seconds));
            texts[1].GameObject.SetActive(info.seconds > 0);
        }
        if (createdPackages.Count == 0 || createdPackages[0].buyButton?.GetComponent<Image>() is not { } face) return;
        var colours = Manager.GetIfPresent<ColorManager>();
        // The first tile's button takes the main colour while videos are left and the disabled
        // colour at zero; only the colour changes here, not whether it can be pressed.
        if (colours != null) face.Color = colours.GetColorForCategory(info.numberOfAds > 0 ? ColorManager.ColorCategory.MAIN_COLOR : ColorManager.ColorCategory.DISABLED_COLOR);
    }
}
