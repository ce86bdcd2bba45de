/*
 * Init fills the whole screen from what StarterPackState hands it: the pack, the gender, a price
 * text and the action to run on buying. It picks the path and tint by gender, loads the picture,
 * then sets the texts and the button. loadedBackground links Init to UnloadBackground, which the
 * state calls as it finishes, so that the picture loaded on entry is the one released.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.States.UI;
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// <summary>The starter pack's view: a boy or girl background and tint, four lines telling what the pack holds,
/// and the buy button with the price.</summary>
public class StarterPackStateConnector : UIConnector
{
    public Image? background;
    public Image[] colorItems = [];
    public Color boyColor = new(0.3f, 0.55f, 0.95f);
    public Color girlColor = new(0.95f, 0.45f, 0.7f);
    public string boyBGpath = "";
    public string girlBGpath = "";
    public Text[] items = [];
    public Text? realCost;
    public Button? buyButton;
    public Button? returnButton;

    private string loadedBackground = "";

    protected override void Awake() => returnButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());

    public virtual void Init(OfferPackDefinition? definition, SkinList.Skin.Gender gender, string priceText, Action buyAction)
    {
        var girl = gender == SkinList.Skin.Gender.FEMALE;
        var path = girl ? girlBGpath : boyBGpath;
        var picture = LoadBackgroundResources(path);
        // Remembered only when the load gave a picture, so an empty path or a missing resource
        // leaves nothing to unload later.
        loadedBackground = picture != null ? path : "";
        SetStarterPackGender(picture, girl ? girlColor : boyColor);
        SetItemsTexts(definition);
        // A null pack or one with an empty packItems list is passed on as not sellable.
        SetRealButton(definition is { packItems.Count: > 0 }, priceText, buyAction);
    }

    public void SetStarterPackGender(Sprite? picture, Color tint)
    {
        if (background != null)
        {
            // White lets the picture show in its own colours; with no picture the background keeps
            // the colour it had.
            if (picture != null) background.Color = Color.White;
            background.Sprite = picture;
        }
        foreach (var image in colorItems) image.Color = tint;
    }

    public void SetItemsTexts(OfferPackDefinition? definition)
    {
        // The lines are written together or not at all: without a world in the pack, with fewer
        // than four texts, or with a world id the model does not know, the texts stay as they
        // were.
        if (definition?.TryToGet<WorldItemData>() is not { } world || items.Length < 4) return;
        if (Manager.GetIfPresent<SavedWorldManager>()?.GetWorldFromModelById(world.uniqueItemId) is not { } data) return;
        items[0].Value = "1 " + TranslationsManager.Translate(data.titleId, "World");
        // A pack without blocks or clothes counts as 0 of them rather than dropping the line.
        var blocks = definition.TryToGet<BlocksItemData>()?.blocks.Count ?? 0;
        var clothes = definition.TryToGet<ClothesItemData>()?.clothesIds.Count ?? 0;
        items[1].Value = string.Format(CultureInfo.InvariantCulture,
            TranslationsManager.Translate("starterpack.blocksandclothes", "{0} NEW BLOCKS & {1} NEW CLOTHES"), blocks, clothes);
        items[2].Value = TranslationsManager.Translate("starterpack.golddoubler", "DOUBLE COINS FROM FREE CHEST");
        items[3].Value = string.Format(CultureInfo.InvariantCulture,
            TranslationsManager.Translate("starterpack.goldcoins", "{0} GOLD COINS"), definition.TryToGet<SoftCurrencyItemData>()?.value ?? 0);
    }

    public void SetRealButton(bool sellable, string priceText, Action buyAction) => PackBuyButton.Set(buyButton, realCost, sellable, priceText, buyAction);

    public virtual Sprite? LoadBackgroundResources(string path) => path.Length == 0 ? null : Resources.Load<Sprite>(path);

    public void UnloadBackground()
    {
        // A second call ends here, because the first one cleared the sprite.
        if (background == null || background.Sprite == null) return;
        // Cleared before the resource is unloaded, so the image does not keep pointing at a
        // released picture.
        background.Sprite = null;
        if (loadedBackground.Length > 0) Resources.Unload(loadedBackground);
        loadedBackground = "";
    }

    public virtual void UpdateClock() { }
}
