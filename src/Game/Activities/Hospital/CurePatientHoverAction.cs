using Common.Facts;
using Common.Managers;
using Gameplay;

namespace Tessaly;

/// Offers the cure button while the camera aims at a sick patient.
public class CurePatientHoverAction : HoverAction
{
    public const int CreaturesLayer = 16;

    public PatientContext context = new();
    public Patient? patient;

    public CurePatientHoverAction(HoverActionsConnector connector) : base(connector) => context.onCure = () => patient?.TryToHeal();

    private static GameplayFacts? Facts => GameplayFacts.get;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var aimed = SickPatient(hitInfo.hit.Collider);
        if (aimed == null)
        {
            patient = null;
            context.patient = null;
            Facts?.RemoveFactContext(Fact.IN_FRONT_OF_PATIENT, context);
            return;
        }
        patient = aimed;
        context.patient = aimed.GameObject;
        // Told every frame while aimed at, so listeners follow the patient as it moves.
        if (Facts?.GetFactContext<PatientContext>(Fact.IN_FRONT_OF_PATIENT) == context) Facts.NotifyFactChanged(Fact.IN_FRONT_OF_PATIENT);
        else Facts?.AddFact(Fact.IN_FRONT_OF_PATIENT, context);
    }

    /// A creature's collider whose patient is sick; people need their model too, since their cure shows in it.
    public static Patient? SickPatient(Platform.Physics.Collider? collider)
    {
        if (collider == null || !collider || collider.GameObject.Layer != CreaturesLayer) return null;
        if (collider.GetComponentInParent<Patient>() is not { gotDisese: true } sick) return null;
        var people = Manager.GetIfPresent<HospitalManager>()?.patientsType == HospitalManager.PatientsType.Human;
        return people && sick.GetComponentInChildren<PlayerGraphic>() == null ? null : sick;
    }
}
