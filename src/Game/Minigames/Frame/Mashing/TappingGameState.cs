/*
 * Hosts a mashing game by joining rules, which decide the outcome, with graphics, which decide
 * when the screen may move on. StartState instantiates the look, links it to the rules and goes
 * either to the tutorial or straight to PrepareForRound. Input and rules stay paused until the
 * graphics invoke callAfterAnimations; then UpdateState feeds in keys and watches the rules'
 * state. A finished round pauses again and hands the graphics the next step, which is another
 * PrepareForRound or OnReturn.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Input;
using Platform.Rendering;

namespace States;

/// The mashing screen: runs the rules it is given under the look it is given, round after round.
public class TappingGameState : BrindleUIState<TappingGameStateConnector>
{
    public bool canExit = true;
    public Sprite? leftButtonIcon;
    public Sprite? rightButtonIcon;
    public Sprite? iconsBG;
    public GameObject? graphicsTemplate;
    public GenericTutorial? tutorial;
    public TappingGameBehaviour? tappingGameBehaviour;
    public TappingGameGraphics? tappingGameGraphics;
    public bool paused;
    public int currentLevel;
    public TappingGameStateStartParameter? startParameter;
    public GameObject? graphicsTemplateInstance;
    /// <summary>
    /// Shared by ReadKeys and LessonKeys, so the key press that ends the lesson is not also counted
    /// as a tap in the same frame.
    /// </summary>
    private int lastKeysFrame = -1;
    // The lesson's step a key already went on from: one click a step, or a mash restarts the step's change each frame.
    private int keyedStep = -1;
    private GenericTutorial.TutorialStep[]? authoredSteps;

    /// Set on the state by the launcher before the push.
    public Action? onWin;
    public Action? onFail;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override bool canShowBanner => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var view = connector!;
        // Holds the rules and both buttons back through the tutorial and the opening notice;
        // StartRound lifts it.
        Pause();
        this.startParameter = (TappingGameStateStartParameter)startParameter!;
        graphicsTemplate = this.startParameter.graphicTemplate;
        graphicsTemplateInstance = GameObject.Instantiate(graphicsTemplate!, view.Transform, false);
        // Behind the buttons.
        graphicsTemplateInstance.Transform.SetSiblingIndex(0);
        tappingGameGraphics = graphicsTemplateInstance.GetComponent<TappingGameGraphics>();
        tappingGameGraphics?.InitGraphics();
        tappingGameBehaviour = this.startParameter.gameBehaviour!;
        // Must be linked before the tutorial or the first round is prepared, since the rules take
        // the tutorial's elements from the graphics.
        tappingGameBehaviour.tappingGameGraphics = tappingGameGraphics;
        Bind(view.leftActionButton, OnLeftButtonTap);
        Bind(view.rightActionButton, OnRightButtonTap);
        Bind(view.returnButton, OnReturn);
        view.returnButton?.GameObject.SetActive(canExit);
        if (leftButtonIcon != null && view.leftButtonIcon != null) view.leftButtonIcon.Sprite = leftButtonIcon;
        if (rightButtonIcon != null && view.rightButtonIcon != null) view.rightButtonIcon.Sprite = rightButtonIcon;
        if (iconsBG != null)
        {
            if (view.leftBackground != null) view.leftBackground.Sprite = iconsBG;
            if (view.rightBackground != null) view.rightBackground.Sprite = iconsBG;
        }
        tutorial = GetComponent<GenericTutorial>();
        if (tappingGameBehaviour.LoadTutorialStatus() != 0 || tutorial == null)
        {
            PrepareForRound();
            return;
        }
        keyedStep = -1;
        // Read from the component only the first time, because the next line replaces its steps
        // with ones that carry a start-the-round callback. Copying those at a later start would
        // add a second callback.
        authoredSteps ??= tutorial.tutorialSteps;
        tutorial.tutorialSteps = tappingGameBehaviour.GetTutorialSteps(this, view, Fresh(authoredSteps));
        tutorial.StartTutorial();
    }

    // Each start gets its own copies, so a tutorial left half-way does not leave its round start on the authored steps.
    private static GenericTutorial.TutorialStep[] Fresh(GenericTutorial.TutorialStep[] steps) =>
    [
        .. steps.Select(step => new GenericTutorial.TutorialStep
        {
            element = step.element,
            shape = step.shape,
            infoKey = step.infoKey,
            infoDefaultText = step.infoDefaultText,
            delayBefore = step.delayBefore,
            delayAfter = step.delayAfter,
            tutorialCallbacks = step.tutorialCallbacks == null ? null : [.. step.tutorialCallbacks],
            translationVisitor = step.translationVisitor,
            configInfoPanelAfterSpawn = step.configInfoPanelAfterSpawn,
            forceShowArrow = step.forceShowArrow,
            forceDisableArrow = step.forceDisableArrow,
        }),
    ];

    private static void Bind(Platform.UI.Button? button, Action action)
    {
        if (button == null) return;
        // A second start on the same view would otherwise add another listener, and one click
        // would count as two taps.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    public void OnLeftButtonTap() => tappingGameBehaviour?.LeftActionButton();

    public void OnRightButtonTap() => tappingGameBehaviour?.RightActionButton();

    public void OnReturn() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    public void PrepareForRound()
    {
        if (tappingGameBehaviour == null) return;
        // Puts state back to inProgress; with the last round's won or lost still there, the first
        // update after the pause would end the new round at once.
        tappingGameBehaviour.ResetRound();
        tappingGameBehaviour.SetLevel(currentLevel);
        if (tappingGameGraphics == null)
        {
            StartRound();
            return;
        }
        // Set before OnResetRound, because the base graphics call back immediately from inside it.
        tappingGameGraphics.callAfterAnimations = StartRound;
        tappingGameGraphics.OnResetRound();
    }

    private void StartRound() => SetPaused(false);

    private void Pause() => SetPaused(true);

    private void SetPaused(bool value)
    {
        paused = value;
        // This stops clicks only; the keys are held back by the paused check in UpdateState.
        if (connector?.leftActionButton != null) connector.leftActionButton.Interactable = !value;
        if (connector?.rightActionButton != null) connector.rightActionButton.Interactable = !value;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Stands before the paused check because the screen is paused for the whole lesson.
        if (tutorial is { isRunning: true } lesson) LessonKeys(lesson);
        if (paused || tappingGameBehaviour == null) return;
        ReadKeys();
        // An outcome is handled one update after the rules set it. In the bar game a tap that
        // brings progress to 100 leaves state at inProgress, Update then turns it to won, and the
        // next call here takes the won branch.
        switch (tappingGameBehaviour.state)
        {
            case TappingGameBehaviour.GameState.lost:
                // Pausing first makes the outcome count once, since state stays lost until the
                // next ResetRound.
                Pause();
                RoundLost();
                break;
            case TappingGameBehaviour.GameState.won:
                Pause();
                RoundWon();
                break;
            default:
                tappingGameBehaviour.Update();
                break;
        }
    }

    // The desktop's mashing keys, read once a frame however often the screen is pumped.
    private void ReadKeys()
    {
        if (lastKeysFrame == Time.FrameCount) return;
        lastKeysFrame = Time.FrameCount;
        if (Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.A)) OnLeftButtonTap();
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.D)) OnRightButtonTap();
    }

    /// In the lesson the mashing keys go on as a click on what the step points at: any of them past the bar, and on a
    /// button the keys that tap it.
    private void LessonKeys(GenericTutorial lesson)
    {
        if (lastKeysFrame == Time.FrameCount || lesson.currentStep >= lesson.tutorialSteps.Length || lesson.currentStep == keyedStep || connector == null) return;
        lastKeysFrame = Time.FrameCount;
        var left = Input.GetKeyDown(KeyCode.LeftArrow) || Input.GetKeyDown(KeyCode.A);
        var right = Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.D);
        var element = lesson.tutorialSteps[lesson.currentStep].element;
        var taps = element == connector.leftActionButton?.GameObject ? left
            : element == connector.rightActionButton?.GameObject ? right
            : left || right;
        if (!taps) return;
        // Noted before the click, which may move currentStep on; noted afterwards, it would block
        // the keys for the new step instead.
        keyedStep = lesson.currentStep;
        lesson.OnTutorialButtonClicked();
    }

    private void RoundLost()
    {
        var type = tappingGameBehaviour!.GetGameType();
        // Goes in before OnLose, which in the base graphics invokes the callback straight away.
        // Without graphics there is nothing to wait for, and the screen leaves directly.
        AfterAnimations(OnReturn);
        Manager.GetIfPresent<StatsManager>()?.MinigameFinished(type, false);
        if (tappingGameGraphics != null) tappingGameGraphics.OnLose();
        else OnReturn();
        onFail?.Invoke();
    }

    private void RoundWon()
    {
        var behaviour = tappingGameBehaviour!;
        Action next;
        if (behaviour.NextRoundAvailable())
        {
            // Raised before PrepareForRound runs, which passes it to SetLevel for the coming
            // round.
            currentLevel++;
            next = PrepareForRound;
        }
        else
        {
            next = OnReturn;
            // Only a win with no round after it is recorded, so three rounds won in a row count as
            // one finished minigame.
            Manager.GetIfPresent<StatsManager>()?.MinigameFinished(behaviour.GetGameType(), true);
        }
        AfterAnimations(next);
        if (tappingGameGraphics != null) tappingGameGraphics.OnWin();
        else next();
        // Also reached when another round follows, so a launcher of a game with several rounds can
        // be called more than once.
        onWin?.Invoke();
    }

    private void AfterAnimations(Action action)
    {
        if (tappingGameGraphics != null) tappingGameGraphics.callAfterAnimations = action;
    }

    public override void FinishState()
    {
        // Leaving during the tutorial takes its overlay away with the screen.
        if (tutorial != null && tutorial.isRunning) tutorial.EndTutorial();
        tappingGameGraphics?.OnFinish();
        // Counted on the way out whatever the result, so a game left through the return button
        // counts as played too.
        ProgressCounter.Increment(ProgressCounter.Countables.MINIGAMES_PLAYED);
        // The arm-wrestling table pushes this state without setting callbacks; left in place,
        // those of an earlier healing duel would run for its result.
        onWin = null;
        onFail = null;
        base.FinishState();
    }
}
