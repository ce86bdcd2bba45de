using Common.Managers.States.UI;
using Common.GameUI;
using Common.UIEffects;
using Gameplay;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The fishing screen's view: the return, action and hold buttons, the status line, the fight bars, the banners,
/// the catch card and the first-catch lessons.
public class FishingStateConnector : UIConnector
{
    public Button? returnButton;
    public Button? actionFishingButton;
    public SimpleRepeatButton? fightFishingButton;
    public Text? fishingButtonText;
    public Text? fishingAreaButtonText;
    public Text? fishingStateText;
    /// The fight panel: it opens while "PanelOn" holds and rests in "PanelIdle" once open.
    public Animator? miniGamePanel;
    public RectTransform? miniGameRodArea, miniGameRodHandle, miniGameFishArea, miniGameFishHandle;
    public Image? miniGameRodHandleImage;
    /// Breathes on the action button while a fish waits to be pulled.
    public UIPulsingEffect? pullPulse;
    public FishCatchedStats? fishCatchedStats;
    public FishingNotification? notification;
    public Text? resourceText;
    public GameObject? tutorialContent;
    public Image? tutorialOverlay;
    public GameObject? tutorialPopup2, tutorialPopup3, tutorialPopup4, tutorialPopup5, tutorialPopup6, tutorialPopup7;
    public Button? tutorialMoveNextButton2, tutorialMoveNextButton3, tutorialMoveNextButton5, tutorialMoveNextButton6, tutorialMoveNextButton7;
    public SimpleRepeatButton? tutorialMoveNextButton4;
    /// The reel lesson's still copy of the fight bars, laid over the live ones.
    public RectTransform? turorialRodAreaSlider5, tutorialRodHandleSlider5, tutorialFishAreaSlider5, tutorialFishHandleSlider5;
    public bool tutorial5Showed;
    /// The fisherman's picture in each lesson.
    public Image[] fisherMasterTutorImages = [];
    /// The tester's panel, shown only in the manager's debug mode: pick the next fish and the rod, read the hook.
    public GameObject? debugObjectsController;
    public Button? prevChangeFish, nextChangeFish, prevChangeRod, nextChangeRod;
    public Text? fishOnHookCodeName, fishOnHookName, fishOnHookRarity, fishOnHookWeight, fishOnHookPoints, leftToSuccess,
        choosedFishName, choosedFishRarity, choosedRodName;
    public Color RodNearColor = new(0.3f, 0.85f, 0.35f, 1);
    public Color RodFarColor = new(0.9f, 0.3f, 0.25f, 1);
    public static readonly Color TutorialRodColor = new(0.3f, 0.85f, 0.35f, 1);

    public Action? onReturnButtonClicked;
    public Action? onFishingButtonClicked;
    public Action? onTutorialMoveNextButton2Clicked, onTutorialMoveNextButton3Clicked, onTutorialMoveNextButton5Clicked,
        onTutorialMoveNextButton6Clicked, onTutorialMoveNextButton7Clicked;
    public Action? onPrevChangeFishClicked, onNextChangeFishClicked, onPrevChangeRodClicked, onNextChangeRodClicked;

    protected override void Awake()
    {
        returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
        actionFishingButton?.OnClick.AddListener(() => onFishingButtonClicked?.Invoke());
        tutorialMoveNextButton2?.OnClick.AddListener(() => onTutorialMoveNextButton2Clicked?.Invoke());
        tutorialMoveNextButton3?.OnClick.AddListener(() => onTutorialMoveNextButton3Clicked?.Invoke());
        tutorialMoveNextButton5?.OnClick.AddListener(() => onTutorialMoveNextButton5Clicked?.Invoke());
        tutorialMoveNextButton6?.OnClick.AddListener(() => onTutorialMoveNextButton6Clicked?.Invoke());
        tutorialMoveNextButton7?.OnClick.AddListener(() => onTutorialMoveNextButton7Clicked?.Invoke());
        prevChangeFish?.OnClick.AddListener(() => onPrevChangeFishClicked?.Invoke());
        nextChangeFish?.OnClick.AddListener(() => onNextChangeFishClicked?.Invoke());
        prevChangeRod?.OnClick.AddListener(() => onPrevChangeRodClicked?.Invoke());
        nextChangeRod?.OnClick.AddListener(() => onNextChangeRodClicked?.Invoke());
        if (miniGameRodHandle != null) miniGameRodHandleImage ??= miniGameRodHandle.GetComponent<Image>();
        if (miniGamePanel != null) miniGamePanel.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }

    /// The text of each lesson, by its popup number.
    public IEnumerable<(int popup, Text label)> TutorialLabels()
    {
        GameObject?[] popups = [tutorialPopup2, tutorialPopup3, tutorialPopup4, tutorialPopup5, tutorialPopup6, tutorialPopup7];
        for (var i = 0; i < popups.Length; i++)
            if (popups[i]?.GetComponentInChildren<Text>(true) is { } label)
                yield return (i + 2, label);
    }

    /// The bar narrows by 20 for each rarity above trash and stays inside its track.
    public static float RodWidth(float rodWidth, int fishRarity) => rodWidth - 20 * (fishRarity - 1);

    public float TrackWidth => miniGameFishArea?.Rect.Width is > 0 and var w ? w : 600;

    public void SetRodWidth(float rodWidth, int fishRarity)
    {
        if (miniGameRodHandle == null) return;
        miniGameRodHandle.SizeDelta = miniGameRodHandle.SizeDelta with { X = RodWidth(rodWidth, fishRarity) };
    }

    /// The bar and the marker placed along their tracks by their values from 0 to 1.
    public void Place(float rodValue, float fishValue, float rodWidth)
    {
        if (miniGameRodHandle != null) miniGameRodHandle.AnchoredPosition = miniGameRodHandle.AnchoredPosition with { X = RodCentre(rodValue, rodWidth, TrackWidth) };
        SetFishPivotPosition(fishValue);
    }

    /// The marker stands at that share of its track.
    public void SetFishPivotPosition(float x)
    {
        if (miniGameFishHandle == null) return;
        miniGameFishHandle.AnchorMin = miniGameFishHandle.AnchorMin with { X = x };
        miniGameFishHandle.AnchorMax = miniGameFishHandle.AnchorMax with { X = x };
        miniGameFishHandle.AnchoredPosition = miniGameFishHandle.AnchoredPosition with { X = 0 };
    }

    /// The reel lesson shows the bars as they stand now, the player's bar green.
    public void SetTutorialSlider()
    {
        Copy(miniGameFishArea, tutorialFishAreaSlider5);
        Copy(miniGameFishHandle, tutorialFishHandleSlider5);
        Copy(miniGameRodArea, turorialRodAreaSlider5);
        Copy(miniGameRodHandle, tutorialRodHandleSlider5);
        if (tutorialRodHandleSlider5?.GetComponent<Image>() is { } bar) bar.Color = TutorialRodColor;
    }

    private static void Copy(RectTransform? live, RectTransform? still)
    {
        if (live == null || still == null) return;
        still.Pivot = live.Pivot;
        still.AnchorMin = live.AnchorMin;
        still.AnchorMax = live.AnchorMax;
        still.OffsetMin = live.OffsetMin;
        still.OffsetMax = live.OffsetMax;
    }

    public void SetTutorialFisherTutorSprite(Sprite? sprite)
    {
        if (sprite == null) return;
        foreach (var image in fisherMasterTutorImages) image.Sprite = sprite;
    }

    /// From the track's middle: the bar's own width keeps it inside the track.
    public static float RodCentre(float rodValue, float rodWidth, float track) => -track / 2 + rodWidth / 2 + rodValue * (track - rodWidth);

    public float FishMarkerWidth => miniGameFishHandle?.SizeDelta.X ?? 40;

    public void RodNearFishColor()
    {
        if (miniGameRodHandleImage != null) miniGameRodHandleImage.Color = RodNearColor with { A = 1 };
    }

    public void RodFarFishColor()
    {
        if (miniGameRodHandleImage != null) miniGameRodHandleImage.Color = RodFarColor with { A = 1 };
    }
}
