/*
 * Leads the player through three controls in turn: the hotbar, its first slot, and the chooser's
 * return button. Start decides whether the lesson runs; InitTutorial shows the hotbar, queues the
 * steps and starts the runner. The slot step is driven by WatchHold, which waits for the classic
 * chooser to open, so the return button is there for the step after it. EndTutorial restores the
 * controls and the hotbar's visibility and stores the finished key.
 */
using Common.Facts;
using Common.Managers;
using Platform.Storage;
using States;

namespace Gameplay;

/// Teaches the block hotbar with the classic chooser: hold a slot to change its block, then return to the game.
/// Done once for good.
public class ToolkitTutorialGenerator : TutorialGenerator
{
    public const string TUTORIAL_KEY = "tutorial.toolkit.finished";

    private bool toolkitWasHidden;

    protected override void Start()
    {
        var facts = GameplayFacts.get;
        // Missing facts count as not wanted. The toolkit fact must be present and the developer
        // fact absent.
        var wanted = facts != null && facts.FactExists(Fact.TOOLKIT_ENABLED) && !facts.FactExists(Fact.DEV_ENABLED);
        if (StartIfWanted(wanted, TUTORIAL_KEY)) InitTutorial();
    }

    public override void InitTutorial()
    {
        // The hotbar shows itself only with the alternative steering; the lesson needs it on screen.
        var toolkit = GetToolkitModule();
        // Has to be read before the next line shows the hotbar, since afterwards it would look
        // visible in any case. EndTutorial uses it to hide a hotbar that was hidden before.
        toolkitWasHidden = toolkit != null && !toolkit.ActiveSelf;
        SetActive(toolkit, true);
        var useToolkit = StepOnControl("toolkit.tutorial.text.use.toolkit", "Use toolkit to swap blocks quickly.", GetToolkitChild, false);
        GenericTutorialStepHelper.AddTutorialStep(runner, useToolkit);
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        var hold = StepOnControl("toolkit.tutorial.text.hold.block.desktop", "Hold the mouse button on a slot to change its block!", GetToolkitFirstItem, true);
        GenericTutorialStepHelper.AddCallback(hold, GenericTutorial.CallbackType.ON_STEP_INIT, () => StartRoutine(WatchHold()));
        GenericTutorialStepHelper.AddTutorialStep(runner, hold);
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        // The button is passed as a method and not as an object, because the chooser that holds it
        // is not open yet while the steps are being built.
        var back = StepOnControl("toolkit.tutorial.text.return.to.game", "You're ready to play! Return to game.", GetBlocksReturnButton, true);
        GenericTutorialStepHelper.AddTutorialStep(runner, back);
        // The onboarding's closing lesson says the closing line next: saying it here too would say it twice.
        if (NowYouKnowEverythingTutorialGenerator.StillToCome())
        {
            // Here the return step is the last one, so it carries EndTutorial itself. On the
            // longer path below, the closing message carries it instead.
            GenericTutorialStepHelper.AddCallback(back, GenericTutorial.CallbackType.ON_STEP_CHANGE, EndTutorial);
            runner.StartTutorial();
            return;
        }
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        var done = MessageStep("tavo.steering.tutorial.text.11", "Now you know everything! Have a nice game!");
        GenericTutorialStepHelper.RestoreDefaultTutorialSettingsOnInit(done, runner);
        GenericTutorialStepHelper.AddCallback(done, GenericTutorial.CallbackType.ON_STEP_CHANGE, EndTutorial);
        GenericTutorialStepHelper.AddTutorialStep(runner, done);
        runner.StartTutorial();
    }


    /// Lets the player hold the real slot; moves on once the classic chooser is open.
    private IEnumerator WatchHold()
    {
        // Stepping is manual while the player holds the slot, so a press alone does not advance
        // the lesson. The opened chooser does.
        runner.autoChangeSteps = false;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = true;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        while (machine == null || !machine.IsCurrentStateA<BlocksPopupState>()) yield return null;
        // Automatic stepping and the closed mask are restored before NextStep, so the following
        // steps run under them.
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        runner.NextStep(0);
    }

    public static GameObject? GetToolkitModule() => GetModule<ToolkitModule>()?.GameObject;

    public static GameObject? GetToolkitChild()
    {
        var toolkit = GetToolkitModule();
        // An absent or childless hotbar gives null instead of an index error from GetChild.
        return toolkit != null && toolkit.Transform.ChildCount > 0 ? toolkit.Transform.GetChild(0).GameObject : null;
    }

    public static GameObject? GetToolkitFirstItem() => GetModule<ToolkitModule>()?.slotSceneObjects.FirstOrDefault();

    /// <summary>
    /// Searches under the main canvas at each call, and gives null while no chooser connector is
    /// found there.
    /// </summary>
    public static GameObject? GetBlocksReturnButton() =>
        GenericTutorial.MainCanvas().GameObject.GetComponentInChildren<BlocksPopupStateConnector>()?.returnButton?.GameObject;

    public override void EndTutorial()
    {
        base.EndTutorial();
        GetPlayerMovement()?.EnableMovement(true);
        SetLookInput(true);
        if (toolkitWasHidden) SetActive(GetToolkitModule(), false);
        // This class writes the key only at the end, so a run broken off earlier leaves it unset.
        // Save follows at once to put it on disk.
        Prefs.SetInt(TUTORIAL_KEY, 1);
        Prefs.Save();
        CloseTutorial();
    }
}
