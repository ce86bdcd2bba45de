using Common.Managers;
using Gameplay;
using Platform.Core;
using Platform.Rendering;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Stands the player on the field, opens the hospital and switches it to the vampire, which brings the
/// tutorial. Each of its steps is read for a moment, then its highlight tapped, as a player would; on the cure screen
/// it holds the push while the pill is short of the virus and lets go past it, and closes the cured popup with OK.</summary>
public sealed class HospitalTutorialDemoDriver : Behaviour
{
    public const string STARTED = "tutorial started";
    public const string PATIENT = "patient placed";
    public const string CURE_SCREEN = "cure screen shown";
    public const string CURED = "cured popup shown";
    public const string EQUIPMENT = "equipment page shown";
    public const string PRESTIGE = "prestige bar shown";
    public const string HUNGER = "hunger started";
    public const float ReadSeconds = 1.2f;
    public const float StudySeconds = 2f;
    private static readonly Vector3 PlayerAt = new(8, 9, 6.5f);
    private const float AsideTurn = 0.4f;

    private int framesInWorld;
    private bool opened;
    private HospitalTutorial? lesson;
    private int step = -1;
    private float stepSeen;
    private float screenAt = -1;
    private float popupAt = -1;
    private float asideAt;

    protected override void Update()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || Manager.GetIfPresent<HospitalManager>() is not { } hospital) return;
        if (!opened)
        {
            Open(hospital);
            return;
        }
        if (lesson is null)
        {
            lesson = GameObject.FindFirstObjectByType<HospitalTutorial>();
            if (lesson is null) return;
        }
        DemoCheckpoints.Reach(STARTED);
        if (lesson && lesson.npc?.GetComponent<Patient>() != null) DemoCheckpoints.Reach(PATIENT);
        switch (machine.currentState)
        {
            case CurePatientState screen:
                Cure(screen);
                break;
            case PatientCuredPopupState cured:
                Close(cured);
                break;
        }
        if (!lesson)
        {
            if (hospital.vampireMode.hungerInstance == null) return;
            // The player closes the menu and is back in the world, the hunger on the HUD.
            if (!machine.IsCurrentStateA<GameplayState>()) machine.PopStatesUntil<GameplayState>();
            else if (++framesInWorld == 1) LookAside();
            // The taming panel lingers its grace time after the aim has left the victim.
            else if (Time.UnscaledElapsed >= asideAt + PanelGrace + ReadSeconds / 2) DemoCheckpoints.Reach(HUNGER);
            return;
        }
        Read(lesson);
    }

    // Once the ground is there: the player on it looking ahead, the hospital open and run as the vampire.
    private void Open(HospitalManager hospital)
    {
        if (!Platform.Physics.Physics.Raycast(PlayerAt + new Vector3(0, 4, 0), new Vector3(0, -1, 0), 8, 1 << Engine.TerrainLayer)) return;
        if (PlayerMovement.instance is not { } player) return;
        player.Transform.Position = PlayerAt;
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Identity;
        // A player some way into the level, so the prestige bar the lesson ends on has something in it.
        if (Manager.GetIfPresent<ProgressManager>() is { } progress) progress.IncreaseExperience(progress.experienceNeededToNextLevel * 3 / 5);
        if (!hospital.isOpen) HospitalViews.DeveloperSwitch();
        HospitalViews.DeveloperSwitch();
        opened = true;
    }

    // The fed victim follows the player in fear: aimed at, a healthy creature shows its taming panel, which is not
    // what the end of the lesson is about, so the victim is kept in sight beside the crosshair.
    private static float PanelGrace => ModernUI.States.ContextModulesSystem.isInstance ? ModernUI.States.ContextModulesSystem.get!.disableContextAfterTime : 0f;

    private void LookAside()
    {
        asideAt = Time.UnscaledElapsed;
        if (PlayerMovement.instance is not { } player || (CameraRig.Instance?.MainCamera ?? Camera.Main) is not { } camera) return;
        var eye = camera.Transform.Position;
        DemoAim.LookAt(player.GameObject, DemoAim.Beside(player.GameObject, eye + camera.Transform.Forward * 5f, AsideTurn, eye), eye);
    }

    // A step is read, then its highlight tapped; the steps where the player acts through the mask are played instead.
    private void Read(HospitalTutorial tutorial)
    {
        if (tutorial.genericTutorial is not { isRunning: true } runner) return;
        var now = Time.UnscaledElapsed;
        if (runner.currentStep != step)
        {
            step = runner.currentStep;
            stepSeen = now;
            return;
        }
        var current = runner.tutorialSteps[step];
        if (current.element != null && current.element == HospitalTutorial.GetEqPanel()) DemoCheckpoints.Reach(EQUIPMENT);
        if (current.element != null && current.element == HospitalTutorial.GetPrestigeSliderPanel()) DemoCheckpoints.Reach(PRESTIGE);
        if (current.shape == GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT || now < stepSeen + ReadSeconds) return;
        stepSeen = float.MaxValue;
        runner.OnTutorialButtonClicked();
    }

    /// Holds while the pill is short of the virus, lets go past it, as a player steers; a lost round goes on.
    private void Cure(CurePatientState screen)
    {
        if (!screen.activeFight) return;
        if (screenAt < 0) screenAt = Time.UnscaledElapsed;
        // Pictured once its lessons are read and the round is under way, nothing laid over the bar and the button.
        if (Time.UnscaledElapsed >= screenAt + StudySeconds / 2) DemoCheckpoints.Reach(CURE_SCREEN);
        if (screen.connector?.fightCureButton is not { } hold) return;
        hold.pressed = Time.UnscaledElapsed >= screenAt + StudySeconds && screen.medCurValue < screen.virusCurValue;
    }

    private void Close(PatientCuredPopupState cured)
    {
        DemoCheckpoints.Reach(CURED);
        if (popupAt < 0) popupAt = Time.UnscaledElapsed;
        if (Time.UnscaledElapsed < popupAt + ReadSeconds || cured.connector?.okButton is not { } ok) return;
        popupAt = float.MaxValue;
        ok.OnClick.Invoke();
    }
}
