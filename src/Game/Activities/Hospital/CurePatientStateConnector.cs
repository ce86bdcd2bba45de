/*
 * Binds the cure screen's widgets and turns the minigame's normalized values into positions,
 * widths, colours and sprites. Awake caches the pill's images and forwards the two plain buttons
 * to delegate fields that the screen's owner fills. SetMedWidth and PillOverVirus are linked
 * through the pill handle's SizeDelta: the first writes the width there and the second reads it
 * back, so the width must be set before overlap is tested. Missing widgets are skipped, not
 * treated as errors.
 */
using Common.Managers.States.UI;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The cure screen: the pill's and the virus's tracks, the heart, the hold button and the one-time start button.
public class CurePatientStateConnector : UIConnector
{
    public delegate void OnClick();

    public const float PillInset = 13f;

    public Button? returnButton;
    public Button? actionCureButton;
    public Common.GameUI.SimpleRepeatButton? fightCureButton;
    public Slider? miniGameSlider;
    public Slider? progressSlider;
    public GameObject? miniGamePanel;
    public RectTransform? miniGameMedArea;
    public RectTransform? miniGameMedHandle;
    public RectTransform? miniGameVirusArea;
    public RectTransform? miniGameVirusHandle;
    public GameObject? pullPulse;
    public Image? barBackgroud;
    public bool changeBarColor = true;
    public Color barNeutral = new(0.3f, 0.3f, 0.35f, 0.9f);
    public Color barGood = new(0.3f, 0.75f, 0.35f, 0.9f);
    public Color barBad = new(0.8f, 0.3f, 0.3f, 0.9f);
    public Sprite? MedNearSprite;
    public Sprite? MedFarSprite;
    public Sprite? MedNearSprite2;
    public Sprite? MedFarSprite2;
    public Image? miniGameMedHandleImage;
    public Image? miniGameMedHandleImage2;
    public OnClick? onReturnButtonClicked;
    public OnClick? onCureButtonClicked;
    public float addingSpeed;
    public float losingSpeed;
    /// The length of both tracks.
    public float trackWidth = 600f;

    protected override void Awake()
    {
        base.Awake();
        miniGameMedHandleImage = miniGameMedHandle?.GetComponent<Image>();
        // The second image sits on the handle's first child; with no child it stays null and the
        // sprite switches pass over it.
        if (miniGameMedHandle is { ChildCount: > 0 }) miniGameMedHandleImage2 = miniGameMedHandle.GetChild(0).GetComponent<Image>();
        // The lambdas read the delegate field at click time, so a handler may be assigned or
        // replaced after Awake, and a null one makes the click do nothing.
        returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
        actionCureButton?.OnClick.AddListener(() =>
        {
            Platform.Diagnostics.Log.Info("actioncure clicked");
            onCureButtonClicked?.Invoke();
        });
    }

    /// The pill narrows with the difficulty; its track is inset by half its width and a margin on both ends.
    public void SetMedWidth(float medWidth, float difficulty)
    {
        var width = MedWidth(medWidth, difficulty);
        if (miniGameMedArea != null)
        {
            // The right offset is negative because it is measured inwards from the far edge: a
            // width of 100 gives 63 on the left and -63 on the right.
            miniGameMedArea.OffsetMin = miniGameMedArea.OffsetMin with { X = width / 2 + PillInset };
            miniGameMedArea.OffsetMax = miniGameMedArea.OffsetMax with { X = -(PillInset + width / 2) };
        }
        if (miniGameMedHandle != null) miniGameMedHandle.SizeDelta = miniGameMedHandle.SizeDelta with { X = width };
    }

    /// <summary>
    /// Difficulty 2 is the neutral point. With medWidth 120, difficulty 1 gives 140, 2 gives 120
    /// and 5 gives 60. Nothing clamps the result, so medWidth has to exceed 20 * (difficulty - 2).
    /// </summary>
    public static float MedWidth(float medWidth, float difficulty) => medWidth - 20 * (difficulty - 2);

    public void SetVirusPivotPosition(float x)
    {
        if (miniGameVirusHandle == null) return;
        miniGameVirusHandle.AnchorMin = miniGameVirusHandle.AnchorMin with { X = x };
        miniGameVirusHandle.AnchorMax = miniGameVirusHandle.AnchorMax with { X = x };
    }

    /// Whether the pill at its value covers the virus at its value, measured along the track.
    public bool PillOverVirus(float medValue, float virusValue)
    {
        var pill = miniGameMedHandle?.SizeDelta.X ?? 0;
        var virus = miniGameVirusHandle?.SizeDelta.X ?? 0;
        // The pill's centre travels a shorter way than the virus's, which uses the whole track.
        // With trackWidth 600, pill 100 and virus 60, medTrack is 474; medValue 1 lies at 237,
        // virusValue 0.9 at 240, and the distance 3 is under 80, so they overlap.
        var medTrack = trackWidth - pill - 2 * PillInset;
        var medX = (medValue - 0.5f) * medTrack;
        var virusX = (virusValue - 0.5f) * trackWidth;
        // The comparison is strict: edges that merely touch do not count.
        return MathF.Abs(medX - virusX) < (virus + pill) / 2;
    }

    public void SetMedAreaColor(bool onTarget, bool neutral)
    {
        // Neutral affects the bar alone; the pill's sprites below still follow onTarget.
        if (changeBarColor && barBackgroud != null) barBackgroud.Color = neutral ? barNeutral : onTarget ? barGood : barBad;
        if (onTarget) MedNearVirusColor();
        else MedFarVirusColor();
    }

    public void MedNearVirusColor()
    {
        if (MedNearSprite != null && miniGameMedHandleImage != null) miniGameMedHandleImage.Sprite = MedNearSprite;
        if (MedNearSprite2 != null && miniGameMedHandleImage2 != null) miniGameMedHandleImage2.Sprite = MedNearSprite2;
    }

    public void MedFarVirusColor()
    {
        if (MedFarSprite != null && miniGameMedHandleImage != null) miniGameMedHandleImage.Sprite = MedFarSprite;
        if (MedFarSprite2 != null && miniGameMedHandleImage2 != null) miniGameMedHandleImage2.Sprite = MedFarSprite2;
    }
}
