using Platform.Rendering;

namespace Gameplay;

/// The hospital's first visit, once it is open: the cure road of the hospital tutorials, with the first creature
/// of the spawn list as the patient, the camera on a point at its middle.
public class HospitalTutorialModern : HospitalTutorialBase
{
    public const string NAME = "Hospital";

    public override void InitTutorial()
    {
        base.InitTutorial();
        var done = AddCureSteps();
        GenericTutorialStepHelper.AddCallback(done, GenericTutorial.CallbackType.ON_STEP_CHANGE, Finish);
        runner.StartTutorial();
    }

    /// Always the first creature of the spawn list that can be cured, made a patient whatever the hospital draws.
    public override void SpawnPatient()
    {
        if (npc != null && npc) return;
        if (HospitalTutorialStage.PatientTemplates().FirstOrDefault() is { } template) npc = HospitalTutorialStage.SpawnPatient(template, npcOffset, true);
    }

    public override void StepTwoAction()
    {
        SpawnPatient();
        if (npc == null) return;
        var box = npc.GetComponentInChildren<Platform.Physics.BoxCollider>();
        var target = new GameObject("LookAt");
        target.Transform.SetParent(box != null ? box.Transform : npc.Transform, false);
        target.Transform.LocalPosition = box?.Center ?? Vector3.Zero;
        HospitalTutorialStage.LookAt(target.Transform, Vector3.Zero, npc);
    }

    /// The end after the last word.
    public void Finish()
    {
        if (!Conclude()) return;
        EndTutorial();
        CloseTutorial();
    }
}
