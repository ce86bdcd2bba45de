using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Platform.Storage;
using States;

namespace Gameplay;

/// What both hospital tutorials share: a sick creature before the camera, the cure button, the cure screen played
/// by the player, then a word on better equipment. Each places its patient and turns the camera its own way.
public abstract class HospitalTutorialBase : TutorialGenerator
{
    public const string TUTORIAL_FINISHED = "hospital.manager.tutorial.finished";

    public float npcOffset = 2.5f;
    public Vector3 cameraOffset;
    public HospitalManager? hospitalManager;
    public GameObject? npc;

    private bool ended;

    protected override void Awake()
    {
        base.Awake();
        hospitalManager = Manager.GetIfPresent<HospitalManager>();
        if (GameObject.FindFirstObjectByType<GameplayPopupsController>() is { } popups) Destroy(popups.GameObject);
    }

    /// Places the patient once; later calls keep it.
    public abstract void SpawnPatient();

    /// The camera on the patient, and the creatures in between out of the way.
    public abstract void StepTwoAction();

    /// The steps up to the word on better equipment, appended to a fresh list; that last step is returned.
    protected GenericTutorial.TutorialStep AddCureSteps()
    {
        runner.tutorialSteps = [];
        GenericTutorialStepHelper.AddDelayStep(runner, 3, true);
        Add(Whole("hospital.tutorial.0", "Thank goodness you're here! We have an epidemic here!", GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            SpawnPatient();
            TimeScaleHelper.value = 0;
            runner.autoChangeSteps = true;
            DisablePlayerMovement();
        }));
        var patient = Info("hospital.tutorial.1", "No time to waste! We need to help this person!");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(patient, () =>
        {
            StepTwoAction();
            return npc;
        });
        Add(patient);
        var cure = Info("hospital.tutorial.2", "Tap a \"cure\" button!");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(cure, GetCureButton);
        GenericTutorialStepHelper.AddCallback(cure, GenericTutorial.CallbackType.ON_STEP_SPAWN, () => runner.autoChangeSteps = false);
        GenericTutorialStepHelper.AddCallback(cure, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
        {
            TimeScaleHelper.value = 1;
            StartRoutine(WaitForState(typeof(CurePatientState)));
        });
        GenericTutorialStepHelper.AddElementButtonCallback(cure, null);
        Add(cure);
        Add(Whole("hospital.tutorial.3", "To heal this person, you need to catch the virus molecule inside the pill!", GenericTutorial.CallbackType.ON_STEP_SPAWN,
            () => runner.autoChangeSteps = true));
        var start = Info("hospital.tutorial.4", "Once the heart icon is filled with color, your treatment is successful!");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(start, GetCureCureStateButton);
        GenericTutorialStepHelper.AddCallback(start, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
        {
            if (CureScreen() is { } screen) screen.activeFight = true;
            WaitThenNext(typeof(GameplayState));
        });
        GenericTutorialStepHelper.AddElementButtonCallback(start, null);
        Add(start);
        Add(PlayStep());
        var done = Whole("hospital.tutorial.5",
            "You've done well with this case! I'm impressed! But this world is full of people who need your help! Some of them might need better items for their treatment!",
            GenericTutorial.CallbackType.ON_STEP_SPAWN, () =>
            {
                runner.autoChangeSteps = true;
                runner.blockInputBetweenSteps = true;
                runner.allowInputThroughMask = false;
                LetPatientWander();
            });
        Add(done);
        return done;
    }

    /// Through the mask to a screen: the next step, a bright one, waits until that screen is the current one.
    protected void WaitThenNext(Type stateType)
    {
        runner.autoChangeSteps = false;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = true;
        StartRoutine(WaitForState(stateType));
        runner.NextStep(0);
    }

    protected void Add(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(runner, step);

    protected static GenericTutorial.TutorialStep Info(string key, string text)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        return step;
    }

    private static GenericTutorial.TutorialStep Whole(string key, string text, GenericTutorial.CallbackType when, Action action)
    {
        var step = new GenericTutorial.TutorialStep { element = GenericTutorial.MainCanvas().GameObject, shape = GenericTutorial.Shape.WHOLE_SCREEN_DARK };
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        GenericTutorialStepHelper.AddCallback(step, when, action);
        return step;
    }

    /// No words: the player acts through the mask.
    protected GenericTutorial.TutorialStep PlayStep()
    {
        var step = new GenericTutorial.TutorialStep { element = GenericTutorial.MainCanvas().GameObject, shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT };
        GenericTutorialStepHelper.RemoveInfoPanel(step);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_SPAWN, () =>
        {
            runner.autoChangeSteps = false;
            runner.blockInputBetweenSteps = false;
            runner.allowInputThroughMask = true;
        });
        return step;
    }

    private void LetPatientWander()
    {
        if (npc?.GetComponentInChildren<Pettable>() is not { mob: { } mob } pet) return;
        mob.logic = pet.baseLogic == AnimalMob.AnimalLogic.STAY_IN_PLACE ? AnimalMob.AnimalLogic.WANDER : pet.baseLogic;
        mob.ReconstructBehaviourTree();
    }

    public static GameObject? GetCureButton() => GetModule<CurePatientModule>()?.cureButton?.GameObject;

    public static GameObject? GetCureCureStateButton() => CureMinigameTutorialGenerator.GetCureCureStateButton();

    private static CurePatientState? CureScreen() => Manager.GetIfPresent<StateMachineManager>()?.currentState as CurePatientState;

    /// A frame, then each frame until the machine's current screen is of the type; a frame more and the next step.
    public IEnumerator WaitForState(Type stateType)
    {
        yield return null;
        while (Manager.GetIfPresent<StateMachineManager>()?.currentState is not State current || current.GetType() != stateType) yield return null;
        yield return null;
        runner.NextStep(0);
    }

    /// The world runs again and the player moves and looks; the mark of a shown hospital tutorial, which the
    /// vampire's hunger waits for on later runs too, and the hunger now. False when the tutorial had already ended.
    protected bool Conclude()
    {
        if (ended) return false;
        ended = true;
        RestoreWorld();
        Prefs.SetInt(HospitalTutorialStage.SHOWN_KEY, 1);
        Prefs.Save();
        if (hospitalManager is { vampireMode.enabled: true } hospital) hospital.vampireMode.TryInitHunger();
        return true;
    }

    private void RestoreWorld()
    {
        TimeScaleHelper.value = 1;
        SetLookInput(true);
        Platform.Rendering.CameraRig.Instance?.ApplyDefaultPreset();
        EnablePlayerMovement();
    }

    // Also when the tutorial ends early, by leaving the world or being closed.
    protected override void OnDestroy()
    {
        if (!ended)
        {
            ended = true;
            RestoreWorld();
        }
        base.OnDestroy();
    }
}
