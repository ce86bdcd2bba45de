using Common.Managers;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// What both hospital tutorials do in the world: a sick creature stood before the camera, the camera turned to it,
/// and the creatures in between moved out of the way.
public static class HospitalTutorialStage
{
    public const string SHOWN_KEY = HospitalVampireMode.TUTORIAL_SHOWN_KEY;

    /// A patient made of the template, before the camera and facing it, standing still; null without a camera.
    public static GameObject? SpawnPatient(GameObject template, float npcOffset, bool flatDirection)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (Camera.Main is not { } camera) return null;
        var forward = camera.Transform.Forward;
        if (flatDirection) forward = Vector3.Normalize(forward with { Y = 0.0001f });
        var npc = EngineObject.Instantiate(template);
        npc.Transform.Position = camera.Transform.Position + forward * npcOffset + new Vector3(0, -1, 0);
        npc.GetComponentInChildren<Pettable>()?.ForceBePatient();
        npc.Transform.LookAt(camera.Transform.Position);
        // Upright: only the turn about the vertical stays.
        var angles = npc.Transform.EulerAngles;
        npc.Transform.EulerAngles = angles with { X = 0 };
        if (npc.GetComponentInChildren<Pettable>()?.mob is { } mob)
        {
            mob.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
            mob.ReconstructBehaviourTree();
        }
        return npc;
    }

    /// The spawn configurations whose creature can be cured: of the kind the hospital treats, and on foot, since one
    /// that flies or swims would not stay before the camera. Empty when none can.
    public static List<GameObject> PatientTemplates()
    {
        var humans = Manager.GetIfPresent<HospitalManager>()?.patientsType == HospitalManager.PatientsType.Human;
        return [.. (Manager.GetIfPresent<MobsManager>()?.spawnConfigs ?? []).Select(c => c.template).OfType<GameObject>().Where(t =>
            t.GetComponentInChildren<Pettable>() is { } pet && pet is PettableHuman == humans
            && t.GetComponentInChildren<FlyingMobNavigator>() == null && t.GetComponentInChildren<SwimmingMobNavigator>() == null)];
    }

    /// The camera's look-at view on a target, and the creatures between the camera and the patient moved behind it.
    public static void LookAt(Transform target, Vector3 offset, GameObject patient)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(patient);
        if (CameraRig.Instance is { } rig)
        {
            rig.ApplyPreset(CameraPreset.LookAt);
            if (rig.ActiveMotor is LookAtMotor look)
            {
                look.UseAnchor = true;
                look.UseCurrentPosition = false;
                look.Target = target;
                look.TargetOffset = offset;
            }
        }
        ClearView(patient);
    }

    /// Only creatures move: blocks, furniture and other saved things in the way stay where the player put them.
    public static void ClearView(GameObject patient)
    {
        ArgumentNullException.ThrowIfNull(patient);
        if (Camera.Main is not { } camera) return;
        var from = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        var distance = Vector3.Distance(from, patient.Transform.Position);
        var terrain = LayerMask.NameToLayer("Terrain");
        var mask = terrain < 0 ? Physics.DefaultRaycastLayers : ~(1 << terrain);
        var colliders = Physics.RaycastAll(from, forward, distance, mask).Select(h => h.Collider).ToList();
        var aimed = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<CameraEventsSender>()?.inFrontObject.Collider;
        if (aimed != null && aimed.GetComponentInParent<Chunk>() == null) colliders.Add(aimed);
        var patientBody = patient.GetComponentInChildren<Rigidbody>();
        foreach (var collider in colliders)
        {
            if (collider == null || !collider || collider.GetComponentInParent<AnimalMob>() is not { } mob) continue;
            if (mob.GameObject == patient || (patientBody != null && collider.AttachedRigidbody == patientBody)) continue;
            mob.Transform.Position = from - 2 * forward;
        }
    }
}
