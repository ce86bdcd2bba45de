using Common.Managers;
using Gameplay;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Plays the player's part in the dating lesson: once the player stands on the ground it starts the lesson,
/// presses each highlighted element a moment after it shows, answers the popups, and after the lesson opens the
/// relationship tab again and stays there.</summary>
public sealed class DatingDemoDriver : Behaviour
{
    public const string STARTED = "dating lesson started";
    public const string PICKED_UP = "partner picked up";
    public const string GIFT_GIVEN = "gift given";
    public const string TAB_SHOWN = "relationship tab shown";
    public const string DATED = "date played";
    public const string FINISHED = "dating lesson finished";

    /// Real seconds a highlighted element is shown before the player presses it.
    public float pressAfter = 0.6f;

    // The steps that wait for the game by themselves.
    private static readonly int[] Waits = [0, 4, 9, 14];

    private LoveTutorialGenerator? lesson;
    private bool started;
    private bool reopened;
    private int step = -1;
    private float stepSeen;
    private float popupSeen = -1;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || PlayerMovement.instance is not { } player) return;
        var love = Manager.GetIfPresent<LoveManager>();
        if (!started)
        {
            if (!machine.IsCurrentStateA<GameplayState>() || !player.IsGrounded()) return;
            started = true;
            DatingViews.StartTutorial();
            DemoCheckpoints.Reach(STARTED);
            return;
        }
        if (love?.lovedOne is { } partner)
        {
            DemoCheckpoints.Reach(PICKED_UP);
            // Nothing sinks during the lesson: love above its start came from the gift.
            if (partner.info.loveValue > partner.maxLoveAtThisStage * LovedOne.STAGE_START_SHARE && machine.IsCurrentStateA<GameplayState>() && !DatedYet) DemoCheckpoints.Reach(GIFT_GIVEN);
        }
        if (machine.currentState is PauseState { currentFragment: RelationshipFragment.TAB }) DemoCheckpoints.Reach(TAB_SHOWN);
        // The date is pictured once its picture has nearly blended in over the dark, not on a frame of the fades.
        // The picture's colour keeps the last scene's alpha until it is shown again, so it must be up, too. The blend
        // runs on real time: at a low frame rate its few frames may all fall short of nearly blended, and its last
        // one, the most blended, is pictured then.
        if (machine.currentState is SimpleCutsceneState { fadingOut: false, connector.targetImage: { GameObject.ActiveSelf: true } image } cutscene
            && (image.Color.A >= 0.8f || cutscene.fadingSecondPart && cutscene.timer + cutscene.deltaTime >= cutscene.duration)
            && Manager.GetIfPresent<SimpleCutsceneManager>()?.currentCutscene?.name.StartsWith(LoveManager.DATE_CUTSCENE_PREFIX, StringComparison.Ordinal) == true)
            DemoCheckpoints.Reach(DATED);
        AnswerPopup(machine);
        lesson ??= GameObject.FindFirstObjectByType<LoveTutorialGenerator>();
        if (lesson == null || !lesson)
        {
            Finish(machine);
            return;
        }
        PressWhenShown(lesson.genericTutorial);
    }

    private static bool DatedYet => DemoCheckpoints.Reached.Contains(DATED);

    private void PressWhenShown(GenericTutorial? runner)
    {
        if (runner == null || !runner.isRunning) return;
        var now = (float)Time.CappedUnscaledElapsed;
        if (runner.currentStep != step)
        {
            step = runner.currentStep;
            stepSeen = now;
            return;
        }
        if (Array.IndexOf(Waits, step) >= 0 || now < stepSeen + pressAfter) return;
        stepSeen = float.MaxValue;
        runner.OnTutorialButtonClicked();
    }

    /// "You started a relationship!": the player reads it, then presses OK.
    private void AnswerPopup(StateMachineManager machine)
    {
        if (machine.currentState is not GenericPopupState popup)
        {
            popupSeen = -1;
            return;
        }
        var now = (float)Time.CappedUnscaledElapsed;
        if (popupSeen < 0) popupSeen = now;
        if (now < popupSeen + 1f || popup.connector is not { } view) return;
        popupSeen = float.MaxValue;
        view.rightButton.OnClick.Invoke();
    }

    private void Finish(StateMachineManager machine)
    {
        if (reopened || !machine.IsCurrentStateA<GameplayState>()) return;
        reopened = true;
        DemoCheckpoints.Reach(FINISHED);
        machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = RelationshipFragment.TAB, disableAds = true });
    }
}
