using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;
using QuestSystems.Adventure;

namespace States;

/// The dialog screen's view: a blurred capture of the game behind the character's picture, the said line with its
/// big next button, and the answer buttons.
public class AdventureQuestStateConnector : UIConnector
{
    public const int BLUR_RADIUS = 2;
    public const int BLUR_ITERATIONS = 2;
    public const int CAPTURE_DOWNSCALE = 5;

    public Image? background;
    public Text? mainText;
    public ButtonTextPair[] optionsButtons = [];
    public Image? characterImage;
    public Button? nextStepButton;

    public bool IsBigButtonActive => nextStepButton != null && nextStepButton.GameObject.ActiveSelf;

    /// A fifth of the screen blurred is enough for a backdrop and cheap to blur on the main thread.
    public void CreateBlurrBackground()
    {
        var width = Math.Max(1, Screen.Width);
        var height = Math.Max(1, Screen.Height);
        var capture = new Texture2D(width, height, TextureFormat.RGB24, false);
        capture.ReadPixels(new Rect(0, 0, width, height), 0, 0);
        capture.Apply();
        var scaled = LinearBlur.ScaleTexture(capture, Math.Max(1, width / CAPTURE_DOWNSCALE), Math.Max(1, height / CAPTURE_DOWNSCALE));
        var blurred = new LinearBlur().Blur(scaled, BLUR_RADIUS, BLUR_ITERATIONS);
        // The blur leaves alpha at 0; the backdrop must cover the screen.
        var pixels = blurred.GetPixels32();
        for (var i = 0; i < pixels.Length; i++) pixels[i] = pixels[i] with { A = 255 };
        blurred.SetPixels32(pixels);
        blurred.Apply();
        if (background != null)
            background.Sprite = Sprite.Create(blurred, new Rect(0, 0, blurred.Width, blurred.Height), new Vector2(0.5f, 0.5f), 100);
    }

    public void SetBigButtonVisibility(bool state) => nextStepButton?.GameObject.SetActive(state);

    public void FireBigButton() => nextStepButton?.OnClick.Invoke();

    public void SetCharacterImage(Sprite? characterTexture)
    {
        if (characterImage == null) return;
        if (characterTexture == null)
        {
            characterImage.Color = new Color(0, 0, 0, 0);
            return;
        }
        characterImage.Color = Color.White;
        characterImage.Sprite = characterTexture;
    }

    public void SetButtonsAction(Action<int> onUserClicked)
    {
        nextStepButton?.OnClick.AddListener(() => onUserClicked(-1));
        for (var i = 0; i < optionsButtons.Length; i++)
        {
            var index = i;
            optionsButtons[i].button.OnClick.AddListener(() => onUserClicked(index));
        }
    }

    /// The button at the index takes the state and every other one the opposite; -1 sets them all to the opposite.
    public void SetOptionsButtonVisibility(int index, bool newState)
    {
        for (var i = 0; i < optionsButtons.Length; i++) optionsButtons[i].SetButtonVisibility(i == index ? newState : !newState);
    }

    public void SetMainText(AdventureScreenData data)
    {
        if (mainText != null) mainText.Value = data.MainText ?? "";
    }

    /// Texts the answers the screen has and hides the buttons past them; it switches none on.
    public void SetOptions(AdventureScreenData data)
    {
        for (var i = 0; i < optionsButtons.Length; i++)
        {
            if (i < data.OptionsLength) optionsButtons[i].buttonText.Value = data.GetOption(i);
            else optionsButtons[i].SetButtonVisibility(false);
        }
    }

    public void SetTexts(AdventureScreenData data)
    {
        SetMainText(data);
        for (var i = 0; i < optionsButtons.Length; i++) optionsButtons[i].buttonText.Value = data.GetOption(i);
    }
}
