using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using States;

namespace Gameplay;

/// The vampire's first visit to the hospital: the cure road of the hospital tutorials with a creature drawn from the
/// spawn list, then the pause menu's equipment page and the prestige bar. It starts as soon as it is placed.
public class HospitalTutorial : HospitalTutorialBase
{
    // Placed by a start popup, not by the catalogue: the cure screen's own two words wait behind it rather than play
    // over the same overlay, as this lesson says them already.
    protected override void Awake()
    {
        base.Awake();
        Manager.GetIfPresent<TutorialManager>()?.SetRunning(GameObject);
    }

    public override void InitTutorial()
    {
        base.InitTutorial();
        AddCureSteps();
        var menu = Info("hospital.tutorial.6", "Tap a \"menu\" button! ");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(menu, GetPauseButton);
        GenericTutorialStepHelper.AddCallback(menu, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
        {
            Manager.GetIfPresent<StateMachineManager>()?.PushState<PauseState>(
                new PauseStateStartParameter { categoryToOpen = HospitalUpgradesFragment.TAB, disableAds = true });
            WaitThenNext(typeof(PauseState));
        });
        Add(menu);
        Add(PlayStep());
        var cards = Info("hospital.tutorial.7", "This is your EQUIPMENT window.");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(cards, GetEqPanel);
        cards.configInfoPanelAfterSpawn = AtTheFoot;
        GenericTutorialStepHelper.AddCallback(cards, GenericTutorial.CallbackType.ON_STEP_SPAWN, () =>
        {
            runner.blockInputBetweenSteps = false;
            runner.allowInputThroughMask = false;
            runner.autoChangeSteps = true;
        });
        Add(cards);
        var better = Info("hospital.tutorial.8",
            "It's easy: the better EQUIPMENT you have, the more diseases you can cure. To earn coins, treat as many patients as you can!");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(better, GetEqPanel);
        better.configInfoPanelAfterSpawn = AtTheFoot;
        Add(better);
        var prestige = Info("hospital.tutorial.9",
            "This is your PRESTIGE! Treat patients, buy EQUIPMENT, CRAFT hospital themed items and advance on the \"Best Doctors\" leaderboard!");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(prestige, GetPrestigeSliderPanel);
        GenericTutorialStepHelper.AddCallback(prestige, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, Finish);
        Add(prestige);
        runner.StartTutorial();
    }

    /// Any creature of the spawn list that can be cured, made a patient even when the hospital would not draw it:
    /// without a patient the tutorial could not go on.
    public override void SpawnPatient()
    {
        if (npc != null && npc) return;
        var templates = HospitalTutorialStage.PatientTemplates();
        if (templates.Count > 0) npc = HospitalTutorialStage.SpawnPatient(templates[GlobalRandom.Range(0, templates.Count)], npcOffset, false);
    }

    public override void StepTwoAction()
    {
        SpawnPatient();
        if (npc != null) HospitalTutorialStage.LookAt(npc.Transform, cameraOffset, npc);
    }

    // The cards fill the page from its tab row down: the words go below them, where only the page's margin is.
    private static void AtTheFoot(GameObject panel) => GenericTutorial.PlaceInfoPanel(panel, bottom: true);

    public static GameObject? GetPauseButton() => GetGameplayPauseModule()?.pauseButton?.GameObject;

    /// The equipment page's cards, while that page is the open tab of the pause menu on top.
    public static GameObject? GetEqPanel() => OpenPage()?.upgradesContentPanel?.GameObject;

    public static GameObject? GetPrestigeSliderPanel() => OpenPage()?.levelSlider?.GameObject;

    private static HospitalUpgradesFragment? OpenPage() =>
        Manager.GetIfPresent<StateMachineManager>()?.currentState is PauseState menu
            ? menu.fragments.Find(f => f.fragmentName == menu.currentFragment)?.instance?.GetComponentInChildren<HospitalUpgradesFragment>()
            : null;

    /// The end after the prestige bar: the steps stop, the tutorial goes, and the world is given back.
    public void Finish()
    {
        if (!Conclude()) return;
        runner.autoChangeSteps = false;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = true;
        runner.EndTutorial();
        CloseTutorial();
    }
}
