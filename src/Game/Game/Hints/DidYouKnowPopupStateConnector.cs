/*
 * Fills the popup for one tip: Init decides which buttons show, sets the translation keys and
 * wires the presses. The state assigns the callbacks, and each is read at the moment of the press.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The did-you-know popup's view: the tip's text and picture, and its play, next, go-to, cancel and OK buttons.
public class DidYouKnowPopupStateConnector : UIConnector
{
    public TranslateText? featureDescriptionText;
    public TranslateText? goToFeatureText;
    public Image? playButtonImage;
    public Button? playButton, cancelButton, nextHintButton, goToButton, okButton;
    public Action? onCancel, onNextHint, onGoTo, onPlay;

    public void Init(int didYouKnowIndex, bool nextHintEnabled, bool goToEnabled)
    {
        nextHintButton?.GameObject.SetActive(nextHintEnabled);
        goToButton?.GameObject.SetActive(goToEnabled);
        // OK stands alone when there is neither a next tip nor a feature to go to; if either is
        // there, cancel takes its place.
        okButton?.GameObject.SetActive(!nextHintEnabled && !goToEnabled);
        cancelButton?.GameObject.SetActive(nextHintEnabled || goToEnabled);
        InitTexts(didYouKnowIndex);
        InitButtons();
    }

    public void InitTexts(int index)
    {
        var tip = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (featureDescriptionText != null)
        {
            // Tip 2 gives the key "didyouknow.2.featuredescription".
            featureDescriptionText.translationKey = "didyouknow." + tip + ".featuredescription";
            featureDescriptionText.ForceRefresh();
        }
        if (goToFeatureText == null) return;
        goToFeatureText.translationKey = "didyouknow." + tip + ".gotofeature";
        goToFeatureText.ForceRefresh();
    }

    /// <summary>
    /// Meant to run once per view, as nothing here removes listeners added by an earlier call.
    /// </summary>
    public void InitButtons()
    {
        playButton?.OnClick.AddListener(() => onPlay?.Invoke());
        goToButton?.OnClick.AddListener(() => onGoTo?.Invoke());
        nextHintButton?.OnClick.AddListener(() => onNextHint?.Invoke());
        cancelButton?.OnClick.AddListener(() => onCancel?.Invoke());
        // OK closes the popup through the same callback as cancel.
        okButton?.OnClick.AddListener(() => onCancel?.Invoke());
    }
}
