using System.Collections;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.UI;
using States;
using SurvivalMobSpawning;
using Tessaly;

namespace Gameplay;

/// The first minutes of a survival variant: the game stands still while the player breaks the nearest training
/// dummy, looks at the loot and buys the first upgrade in the pause menu; then the player is let free, and the first
/// wave, the first wave survived and half health each get one message, in whatever order they come.
public abstract class SurvivalOnboardingTutorial : Behaviour
{
    public const int parallelSteps = 3;
    public const string KEY = "tutorial.text.";
    public const string STATS_CATEGORY = "Stats";
    public const string UPGRADE_BUTTON = "UpgradeButton";
    public const string STATS_PANEL = "StatsPanel";

    public GenericTutorial? genericTutorial;
    public StringsContainer? pathsContainer;
    public TrainingDummy? dummy;

    /// Raised once, when the last moment has been acknowledged.
    public event Action? ended;

    private int _parallelStepsDone;
    private bool messageOnScreen;
    private bool letGo;
    private readonly Queue<Action> waitingMoments = new();
    private AbstractMobSpawner? spawner;
    private WaveSurvivedState? waveScreen;
    private Health? playerHealth;

    public int parallelStepsDone
    {
        get => _parallelStepsDone;
        set
        {
            _parallelStepsDone = value;
            if (_parallelStepsDone == parallelSteps) End();
        }
    }

    protected GenericTutorial Runner => genericTutorial!;

    /// The equipment tab's panel, the one the pause menu is opened on.
    protected abstract string PanelPath { get; }

    /// The upgrade button the tutorial points at.
    protected abstract string UpgradeButtonPath { get; }

    protected override void Start()
    {
        genericTutorial = GetComponent<GenericTutorial>();
        pathsContainer = GetComponent<StringsContainer>();
        if (GameObject.FindFirstObjectByType<GameplayPopupsController>() is { } popups) Destroy(popups.GameObject);
        GameplayFacts.get?.AddFact(Fact.IN_TUTORIAL, null);
        Runner.tutorialSteps = [];
        AddScriptedSteps();
        Runner.StartTutorial();
        spawner = GameObject.FindFirstObjectByType<AbstractMobSpawner>();
        if (spawner != null) spawner.onStartSpawning += StartFirstWave;
        waveScreen = Machine?.GetStateInstance<WaveSurvivedState>();
        if (waveScreen != null) waveScreen.onStart += EndFirstWave;
    }

    protected override void OnDestroy() => Unsubscribe();

    protected abstract void AddScriptedSteps();

    protected static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    protected static GameObject Canvas => GenericTutorial.MainCanvas().GameObject;

    protected void Add(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(Runner, step);

    protected static void On(GenericTutorial.TutorialStep step, GenericTutorial.CallbackType type, Action action) =>
        GenericTutorialStepHelper.AddCallback(step, type, action);

    // The whole screen darkened under a text; a tap moves on while the runner changes steps by itself.
    protected static GenericTutorial.TutorialStep Message(int number, string text, bool dark = true)
    {
        var step = new GenericTutorial.TutorialStep { element = Canvas, shape = dark ? GenericTutorial.Shape.WHOLE_SCREEN_DARK : GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT };
        GenericTutorialStepHelper.AddInfoPanel(step, Key(number), text);
        return step;
    }

    public static string Key(int number) => KEY + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// A hole round a target looked up as the step begins. A target that is not there leaves the step over the
    /// whole screen, so a tap anywhere still runs its actions.
    protected static GenericTutorial.TutorialStep Highlight(int number, string text, Func<GameObject?> target)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        GenericTutorialStepHelper.AddInfoPanel(step, Key(number), text);
        GenericTutorialStepHelper.AddElementToStepOnSpawn(step, () =>
        {
            var found = target();
            if (found == null) Log.Warning($"Tutorial step {Key(number)} found no target; it covers the whole screen.");
            return found;
        });
        return step;
    }

    // A transparent mask, its panel hidden.
    protected static GenericTutorial.TutorialStep Veil(int number, string text)
    {
        var step = Message(number, text, dark: false);
        GenericTutorialStepHelper.RemoveInfoPanel(step);
        return step;
    }

    protected static void Press(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddElementButtonCallback(step, step.element);

    // The tap lands on the runner's hole, so the attack button is held instead: our guns fire on game time, so it
    // is held while the attack plays, not for the one frozen frame of the tap.
    protected static void Attack(GenericTutorial.TutorialStep step) => On(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () => HoldAttack(true));

    protected static void HoldAttack(bool held)
    {
        var shooting = Gameplay()?.GetModule<ShootingModule>();
        if (shooting?.attackButton != null) shooting.attackButton.pressed = held;
        shooting?.ForceButtonUpdate(held);
    }

    protected static GameplayState? Gameplay()
    {
        var machine = Machine;
        return machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
    }

    protected static GameObject? AttackButton() => Gameplay()?.GetModule<ShootingModule>()?.attackButton?.GameObject;

    protected static GameObject? PauseButton() => Gameplay()?.GetModule<PauseModule>()?.pauseButton?.GameObject;

    protected static GameObject? PotionButton() => Gameplay()?.GetModule<PotionsModule>()?.potionsButton?.GameObject;

    /// An object of the pause menu by its path name; the menu's tabs are copies, so their names may carry "(Clone)".
    protected GameObject? InPause(string name)
    {
        var pause = GenericTutorial.MainCanvas().GetComponentInChildren<PauseStateConnector>();
        var path = pathsContainer?.GetValue(name);
        return pause == null || path == null ? null : pause.Transform.GetChildByPath(path, clearFromClone: true)?.GameObject;
    }

    /// Down the path one direct child at a time, each by its name or its copy's.
    public static GameObject? AtPath(Transform root, string path)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(path);
        var current = root;
        foreach (var segment in path.Split('/'))
        {
            var next = current.Find(segment) ?? current.Find(segment + "(Clone)");
            if (next == null)
            {
                Log.Error("Couldn't find object " + segment + " in path " + path);
                return null;
            }
            current = next;
        }
        return current.GameObject;
    }

    /// The tab's panel, only while the pause menu is the screen.
    protected GameObject? GetKnightStatsPanel() => Machine?.IsCurrentStateA<PauseState>() == true ? InPause(PanelPath) : null;

    /// The upgrade button the tutorial points at.
    protected GameObject? GetKnightUpgrade() => InPause(UpgradeButtonPath);

    // A pause while the dummy comes into view.
    protected void AddZerotStep() => GenericTutorialStepHelper.AddDelayStep(Runner, 2f, brightScreen: true);

    protected void AddFirstStep(string welcome, Action? beforeFreezing)
    {
        var first = Message(1, welcome);
        On(first, GenericTutorial.CallbackType.ON_STEP_INIT, () => StepOneAction(beforeFreezing));
        Add(first);
    }

    protected void AddSecondStep(Action? onHit)
    {
        var attack = Highlight(2, "Now attack the dummy, just as I taught you!", AttackButton);
        if (onHit != null) On(attack, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, onHit);
        Attack(attack);
        Add(attack);
    }

    // The attack plays for a few seconds on a running clock.
    protected void AdWhiteWhenAttack()
    {
        var watching = Veil(2, "");
        On(watching, GenericTutorial.CallbackType.ON_STEP_SPAWN, () =>
        {
            Runner.autoChangeSteps = false;
            TimeScaleHelper.value = 1f;
            Runner.NextStep(3f);
        });
        On(watching, GenericTutorial.CallbackType.ON_STEP_CHANGE, () => HoldAttack(false));
        Add(watching);
    }

    protected void AddThirdStep()
    {
        var praise = Message(3, "Great technique! I trained you well!");
        On(praise, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            TimeScaleHelper.value = 0f;
            Runner.autoChangeSteps = true;
        });
        Add(praise);
    }

    // Into the pause menu, on the equipment tab.
    protected void AddFourthStep()
    {
        var pause = Highlight(4, "You got new items! Let's have a look at them!", PauseButton);
        On(pause, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
        {
            Machine?.PushState<PauseState>(new PauseStateStartParameter { disableAds = true, categoryToOpen = STATS_CATEGORY });
            Runner.autoChangeSteps = false;
            Runner.blockInputBetweenSteps = true;
            Runner.allowInputThroughMask = true;
            StartRoutine(WaitForIt(PanelPath));
        });
        Add(pause);
    }

    protected void AddFifthStep(string tabText) => Add(Highlight(5, tabText, GetKnightStatsPanel));

    // The row's button, after the tab has bound its buttons to the equipment.
    protected void AddSixthStep(string upgradeText, Action rebind)
    {
        var row = Highlight(6, upgradeText, GetKnightUpgrade);
        On(row, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, rebind);
        Press(row);
        Add(row);
    }

    // The upgrade window's buy button.
    protected void AddSeventhStep()
    {
        var buy = Highlight(7, "", () => InPause(UPGRADE_BUTTON));
        Press(buy);
        GenericTutorialStepHelper.RemoveInfoPanel(buy);
        Add(buy);
    }

    protected void AddEighthStep() => Add(Highlight(8, "Look, your stats went up!", () => InPause(STATS_PANEL)));

    protected const string CLOSING_TEXT = "Collect coins and gear, and you will grow strong!";

    /// The veil the player plays under, until one of the three moments comes.
    protected GenericTutorial.TutorialStep FreePlay()
    {
        var step = Veil(9, CLOSING_TEXT);
        On(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => TimeScaleHelper.value = 1f);
        // A moment that came while another's message showed is shown now.
        On(step, GenericTutorial.CallbackType.ON_STEP_SPAWN, () =>
        {
            if (waitingMoments.Count > 0) waitingMoments.Dequeue()();
        });
        return step;
    }

    protected void AddWhiteStep() => Add(FreePlay());

    // The player stops, looks at the nearest dummy, and the game freezes in combat time.
    private void StepOneAction(Action? beforeFreezing)
    {
        var movement = PlayerMovement.instance;
        movement?.EnableMovement(false);
        if (CameraRig.Instance?.InputSource is { } input) input.Enabled = false;
        dummy = GameObject.FindObjectsByType<TrainingDummy>().OrderBy(d => Vector3.Distance(d.Transform.Position, Transform.Position)).FirstOrDefault();
        if (dummy != null)
        {
            dummy.hasToDrop = true;
            if (movement != null)
            {
                var to = dummy.Transform.Position - movement.Transform.Position;
                if (to.X != 0 || to.Z != 0) movement.Transform.EulerAngles = new Vector3(0, MathF.Atan2(to.X, to.Z) * (180f / MathF.PI), 0);
            }
            OneScreenWithInteractiveObjectTutorialGenerator.LookAtTarget(dummy.Transform);
            // At the dummy's middle, not its foot on the ground.
            if (CameraRig.Instance?.ActiveMotor is LookAtMotor look) look.TargetOffset = Vector3.UnitY;
        }
        beforeFreezing?.Invoke();
        TimeScaleHelper.value = 0f;
        SurvivalManager.Current?.TakeCombatSemaphore();
        Runner.autoChangeSteps = true;
    }

    private IEnumerator WaitForIt(string path)
    {
        while (GenericTutorial.MainCanvas().GetComponentInChildren<PauseStateConnector>() == null) yield return new WaitForEndOfFrame();
        while (InPause(path) == null) yield return new WaitForEndOfFrame();
        Runner.autoChangeSteps = true;
        Runner.allowInputThroughMask = false;
        Runner.NextStep(0.1f);
    }

    /// The last scripted tap: the player moves again, and a moment later the tutorial's own combat time ends.
    protected void LetGo()
    {
        letGo = true;
        Runner.autoChangeSteps = false;
        Runner.blockInputBetweenSteps = true;
        Runner.allowInputThroughMask = true;
        FreeThePlayer(clearTilt: true);
        playerHealth = SurvivalManager.Current?.player?.GetComponent<Health>();
        if (playerHealth != null) playerHealth.onHpChangeAction += HalfHealth;
        StartRoutine(WaitForWeaponRelase());
        Runner.NextStep(0.5f);
        TimeScaleHelper.value = 1f;
    }

    private static void FreeThePlayer(bool clearTilt)
    {
        if (CameraRig.Instance is { } rig)
        {
            if (rig.InputSource != null) rig.InputSource.Enabled = true;
            rig.ApplyDefaultPreset();
        }
        if (PlayerMovement.instance is not { } movement) return;
        if (clearTilt) movement.Transform.EulerAngles = new Vector3(0, movement.Transform.EulerAngles.Y, 0);
        movement.EnableMovement(true);
    }

    // Counted as a death, this end of combat time is no survived wave: no wave screen, no score.
    private static IEnumerator WaitForWeaponRelase()
    {
        yield return new WaitForSeconds(0.5f);
        ArmedPlayer.died = true;
        SurvivalManager.Current?.ReleaseCombatSemaphore();
        ArmedPlayer.died = false;
    }

    private void StartFirstWave()
    {
        if (spawner != null) spawner.onStartSpawning -= StartFirstWave;
        AddTenthStep();
    }

    private void AddTenthStep() => Moment(Message(10, "What's happening? An alarm? We're under attack!"));

    private void EndFirstWave()
    {
        if (waveScreen != null) waveScreen.onStart -= EndFirstWave;
        AddEleventhStep();
    }

    private void AddEleventhStep() =>
        Moment(Message(11, "Well done! Fight other players for the title of the bravest fighter. You will find your place in the ranking in the menu."));

    private void HalfHealth()
    {
        if (playerHealth == null || playerHealth.hp > 0.5f * playerHealth.maxHp) return;
        playerHealth.onHpChangeAction -= HalfHealth;
        AddTwelfthStep();
    }

    private void AddTwelfthStep()
    {
        var potion = Highlight(12, "Hey, you're low on health! Drink a potion.", PotionButton);
        Moment(potion, afterAcknowledged: () =>
        {
            OnPotionAcknowledged();
            potion.element?.GetComponentInChildren<Button>()?.OnClick.Invoke();
        });
    }

    protected virtual void OnPotionAcknowledged() { }

    // The moment's message and a new veil after it; one that comes before the player is let go, or while another
    // message shows, waits for the next veil.
    private void Moment(GenericTutorial.TutorialStep message, Action? afterAcknowledged = null)
    {
        On(message, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            TimeScaleHelper.value = 0f;
            messageOnScreen = true;
        });
        On(message, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
        {
            messageOnScreen = false;
            EndParallel();
            Runner.NextStep(0.5f);
            afterAcknowledged?.Invoke();
        });
        void Show()
        {
            Add(message);
            Add(FreePlay());
            Runner.autoChangeSteps = true;
            Runner.allowInputThroughMask = false;
            Runner.NextStep(0.5f);
        }
        if (messageOnScreen || !letGo) waitingMoments.Enqueue(Show);
        else Show();
    }

    private void EndParallel()
    {
        Runner.autoChangeSteps = false;
        Runner.blockInputBetweenSteps = true;
        Runner.allowInputThroughMask = true;
        FreeThePlayer(clearTilt: false);
        parallelStepsDone++;
    }

    private void End()
    {
        GameplayFacts.get?.RemoveFact(Fact.IN_TUTORIAL);
        Unsubscribe();
        Runner.EndTutorial();
        TimeScaleHelper.value = 1f;
        Log.Info("End");
        ended?.Invoke();
        Destroy(GameObject);
    }

    private void Unsubscribe()
    {
        if (spawner != null) spawner.onStartSpawning -= StartFirstWave;
        if (waveScreen != null) waveScreen.onStart -= EndFirstWave;
        if (playerHealth != null) playerHealth.onHpChangeAction -= HalfHealth;
    }
}
