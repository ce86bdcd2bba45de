/*
 * Init fills the tile from one PackageData and wires its button; the pack's isCostVideo flag
 * decides both what the button shows and which callback a tap runs.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// One tile of the coin shop: title, coins, corner label, picture, and a buy button that shows a price or invites
/// to watch a video.
public class CurrencyPackage : Behaviour
{
    public Text? titleText;
    public Text? currencyCountText;
    public Text? labelText;
    public Text? priceText;
    public Button? buyButton;
    public GameObject? label;
    public Image? mainImage;
    public PackageData? packageData;

    public void Init(CurrencyShopConnector connector, PackageData pack, Action<string> onButton, Action onVideo)
    {
        packageData = pack;
        if (titleText != null) titleText.Value = TranslationsManager.Translate(pack.packageTitle, "Pack");
        if (currencyCountText != null) currencyCountText.Value = pack.currencyCount.ToString(CultureInfo.InvariantCulture);
        var labelled = pack.labelText.Length > 0 && pack.labelText != "none";
        label?.SetActive(labelled);
        if (labelled && labelText != null) labelText.Value = TranslationsManager.Translate(pack.labelText, "");
        if (buyButton != null)
        {
            // Clearing first lets Init run again on the same tile without one tap firing several
            // callbacks.
            buyButton.OnClick.RemoveAllListeners();
            buyButton.OnClick.AddListener(() =>
            {
                if (pack.isCostVideo) onVideo();
                else onButton(pack.iapIdentifier);
            });
        }
        if (mainImage != null) mainImage.Sprite = connector.GetSpriteOfName(pack.imageName);
        if (pack.isCostVideo) SetButtonVideo();
        else SetRealCost(pack.iapIdentifier);
    }

    /// <summary>
    /// The search includes inactive objects, because SetRealCost switches this row off and
    /// SetButtonVideo must still find it to switch it on.
    /// </summary>
    private GameObject? VideoContent => buyButton?.GetComponentInChildren<HorizontalLayoutGroup>(true)?.GameObject;

    public void SetButtonVideo()
    {
        if (priceText != null) priceText.Value = "";
        VideoContent?.SetActive(true);
    }

    public void SetRealCost(string productId)
    {
        VideoContent?.SetActive(false);
        if (priceText == null) return;
        priceText.GameObject.SetActive(true);
        // The store's own price text comes first; when it is null or empty, the price from
        // OrvanelModelDownloader is used, and failing that the text stays empty.
        var price = Store.Current.GetPriceText(productId) ?? "";
        priceText.Value = price.Length > 0 ? price : OrvanelModelDownloader.get.GetPriceString(productId) ?? "";
    }
}
