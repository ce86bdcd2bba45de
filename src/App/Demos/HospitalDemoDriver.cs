using Common.Managers;
using Gameplay;
using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>Once the ground is there, stands a sick lamb before the player and a second one beside it that takes fright
/// at the vampire; later presses the HUD's cure button, which opens the cure screen.</summary>
public sealed class HospitalDemoDriver : Behaviour
{
    private const int CureAtFrame = 200;
    private static readonly Vector3 PatientAt = new(8, 8, 10);
    private static readonly Vector3 FrightenedAt = new(11, 8, 12);

    private int frame;
    private Patient? patient;

    protected override void Update()
    {
        frame++;
        PlacePlayer();
        if (patient == null)
        {
            if (frame < 10 || Engine.PositionToVoxelInfo(PatientAt + new Vector3(0, -1, 0)) is not { } ground || ground.GetVoxel() == 0) return;
            patient = Lamb(PatientAt)?.GetComponent<Patient>();
            Lamb(FrightenedAt)?.FearRunFromPlayerMode();
            return;
        }
        if (frame != CureAtFrame) return;
        // The player's own press of the HUD's cure button.
        foreach (var module in GameObject.FindObjectsByType<States.CurePatientModule>())
            if (module.cureButton is { GameObject.ActiveInHierarchy: true } cure) cure.OnClick.Invoke();
    }

    private static Pettable? Lamb(Vector3 at)
    {
        if (Resources.Load<GameObject>(CreatureTemplates.Lamb) is not { } template) return null;
        var lamb = Instantiate(template);
        lamb.Transform.Position = at;
        lamb.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        var pettable = lamb.GetComponent<Pettable>()!;
        if (pettable.mob is { } mob)
        {
            mob.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
            pettable.baseLogic = mob.logic;
            mob.ReconstructBehaviourTree();
        }
        pettable.ForceBePatient();
        return pettable;
    }

    private static void PlacePlayer()
    {
        var player = PlayerMovement.instance;
        if (player == null) return;
        player.Transform.Position = new Vector3(8, 9, 6.5f);
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(32, 0, 0);
    }
}
