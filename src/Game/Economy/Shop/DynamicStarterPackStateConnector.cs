/*
 * Draws the pack that DynamicOfferPackManager names by index, rather than the definition passed to
 * Init. Init fetches the manager first, since the buy button and the background both ask it for
 * that index and then use it to read the rewards and the image name from OfferSettingsModule. The
 * clock is not part of Init: DynamicStarterPackState calls UpdateClock from its own UpdateState.
 */
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The view of a starter pack of the series: its downloaded background, the time it still lasts and its buttons.
public class DynamicStarterPackStateConnector : StarterPackStateConnector
{
    public Button? closeButton;
    public Button? buyPackButton;
    public Text? clockText;
    public Image? packBackground;
    public DynamicOfferPackManager? offerPackManager;

    public override void Init(OfferPackDefinition? definition, SkinList.Skin.Gender gender, string priceText, Action buyAction)
    {
        offerPackManager = Manager.GetIfPresent<DynamicOfferPackManager>();
        SetButtons(priceText, buyAction);
        SetCorrectPack();
    }

    public void SetButtons(string priceText, Action buyAction)
    {
        SetCloseButton();
        SetBuyButton(priceText, buyAction);
    }

    public void SetCloseButton()
    {
        // Init may run again on the same view, so old listeners go first; two of them would pop
        // two states on one press.
        closeButton?.OnClick.RemoveAllListeners();
        closeButton?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopState());
    }

    /// The pack holds its reward list: nothing is sold while that list is missing or empty.
    public void SetBuyButton(string priceText, Action buyAction)
    {
        var index = offerPackManager?.LoadCurrentDynamicStarterPack() ?? 0;
        var rewards = Manager.GetIfPresent<ModelManager>()?.GetModule<OfferSettingsModule>()?.GetActiveStarterPackWithNewRewards(index);
        if (buyPackButton == null) return;
        // The pattern fails for null as well as for an empty array, so the button also stays off
        // when the model manager or the settings module is absent.
        buyPackButton.Interactable = rewards is { Length: > 0 };
        buyPackButton.OnClick.RemoveAllListeners();
        buyPackButton.OnClick.AddListener(buyAction);
        if (buyPackButton.GetComponentInChildren<Text>() is { } caption) caption.Value = priceText;
    }

    public void SetCorrectPack()
    {
        var index = offerPackManager?.LoadCurrentDynamicStarterPack() ?? 0;
        var name = Manager.GetIfPresent<ModelManager>()?.GetModule<OfferSettingsModule>()?.GetDynamicStarterBackgroundImage(index) ?? "";
        // If no picture can be loaded, the image keeps its former sprite and tint. White is set
        // along with a new picture so that its own colours show unchanged.
        if (LoadBackgroundResources(DynamicOfferPackManager.GetSpritePath(name) ?? "") is { } picture && packBackground != null)
        {
            packBackground.Sprite = picture;
            packBackground.Color = Color.White;
        }
    }

    public override Sprite? LoadBackgroundResources(string path) => DynamicOfferPackManager.LoadSprite(path);

    public override void UpdateClock()
    {
        if (clockText != null && offerPackManager != null) clockText.Value = offerPackManager.GetFormattedTimeToEnd(true);
    }
}
