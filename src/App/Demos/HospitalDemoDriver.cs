using Common.Managers;
using Gameplay;
using Platform.Core;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Opens the hospital and, once the ground is there, stands a sick lamb before the player and a second one
/// beside it that takes fright at the vampire and runs. Once the cure button shows and the fright has been seen,
/// presses it; on the cure screen it waits a moment, then holds the push while the pill is short of the virus and lets
/// go past it, until the heart is full and the cured popup shows, which stays. A lost cure is tried again.</summary>
public sealed class HospitalDemoDriver : Behaviour
{
    public const float FrightSeconds = 4f;
    public const float StudySeconds = 3f;
    // The share of the heart the cure is pictured at, on its way to full.
    private const float HeartPictured = 0.6f;
    private static readonly Vector3 PatientAt = new(8, 8, 10);
    // Ahead and aside: it runs off away from the player, in sight.
    private static readonly Vector3 FrightenedAt = new(9.5f, 8, 12.5f);

    private Patient? patient;
    private float placedAt;
    private float screenAt = -1;
    private bool pressed;

    protected override void Update()
    {
        var state = Manager.GetIfPresent<StateMachineManager>()?.currentState;
        // Behind the cured popup the player looks up over the field, not down at the dirt the lamb stood on.
        PlacePlayer(state is PatientCuredPopupState ? 8 : 38);
        if (patient == null)
        {
            Place();
            return;
        }
        switch (state)
        {
            case CurePatientState screen:
                Cure(screen);
                break;
            case PatientCuredPopupState:
                DemoCheckpoints.Reach("cured popup shown");
                break;
            default:
                // Back from the cure screen without the popup: that cure was lost (a slow frame rate steers coarsely), so
                // the player tries again.
                if (screenAt >= 0)
                {
                    screenAt = -1;
                    pressed = false;
                }
                PressCure();
                break;
        }
    }

    private void Place()
    {
        // The ground's body, not only its blocks: a lamb put down before it is there falls through.
        if (!Platform.Physics.Physics.Raycast(PatientAt + new Vector3(0, 4, 0), new Vector3(0, -1, 0), 8, 1 << Engine.TerrainLayer)) return;
        Manager.GetIfPresent<HospitalManager>()?.SetActive();
        patient = Lamb(PatientAt, AnimalMob.AnimalLogic.STAY_IN_PLACE, true)?.GetComponent<Patient>();
        if (patient == null || Manager.GetIfPresent<HospitalManager>() is not { } hospital) return;
        // The first disease, which the equipment owned from the start cures on the cure screen.
        patient.TakeDisease(new HospitalManager.PatientConfig(hospital.patients[0]));
        placedAt = Time.Elapsed;
        DemoCheckpoints.Reach("sick lamb placed");
        if (Lamb(FrightenedAt, AnimalMob.AnimalLogic.WANDER, false) is { } scared)
        {
            scared.FearRunFromPlayerMode();
            if (scared.mob?.logic == AnimalMob.AnimalLogic.FEAR_RUN_FROM_PLAYER) DemoCheckpoints.Reach("lamb fleeing scared");
        }
    }

    // The player's own press of the HUD's cure button, once it shows and the fright has been seen.
    private void PressCure()
    {
        if (pressed || Time.Elapsed < placedAt + FrightSeconds) return;
        foreach (var module in GameObject.FindObjectsByType<CurePatientModule>())
        {
            if (module.cureButton is not { GameObject.ActiveInHierarchy: true } cure) continue;
            DemoCheckpoints.Reach("cure button shown");
            pressed = true;
            cure.OnClick.Invoke();
        }
    }

    /// Holds while the pill is short of the virus, lets go past it, as a player steers.
    private void Cure(CurePatientState screen)
    {
        DemoCheckpoints.Reach("cure screen shown");
        if (screenAt < 0) screenAt = Time.UnscaledElapsed;
        if (screen.GetHeart() is { } heart && heart.Value > HeartPictured * heart.MaxValue) DemoCheckpoints.Reach("heart filling");
        if (screen.connector?.fightCureButton is not { } hold) return;
        hold.pressed = Time.UnscaledElapsed >= screenAt + StudySeconds && screen.medCurValue < screen.virusCurValue;
    }

    private static Pettable? Lamb(Vector3 at, AnimalMob.AnimalLogic logic, bool sick)
    {
        if (Resources.Load<GameObject>(CreatureTemplates.Lamb) is not { } template) return null;
        var lamb = Instantiate(template);
        lamb.Transform.Position = at;
        lamb.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        var pettable = lamb.GetComponent<Pettable>()!;
        if (pettable.mob is { } mob)
        {
            mob.logic = logic;
            pettable.baseLogic = logic;
            mob.ReconstructBehaviourTree();
        }
        if (sick) pettable.ForceBePatient();
        return pettable;
    }

    // Aimed down at the sick lamb's middle: its body is small for its looks.
    private static void PlacePlayer(float pitch)
    {
        var player = PlayerMovement.instance;
        if (player == null) return;
        player.Transform.Position = new Vector3(8, 9, 6.5f);
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(pitch, 0, 0);
    }
}
