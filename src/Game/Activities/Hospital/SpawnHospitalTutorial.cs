namespace Gameplay;

/// Opens the vampire's hospital tutorial as an initial popup, placing the patient as far ahead as set here.
public class SpawnHospitalTutorial : SpawnSceneObjectExe
{
    public float npcOffset = 2.5f;
    public Vector3 cameraOffset;

    public override void Show()
    {
        if (go?.GetComponentInChildren<HospitalTutorial>() is { } tutorial)
        {
            tutorial.npcOffset = npcOffset;
            tutorial.cameraOffset = cameraOffset;
        }
        base.Show();
    }
}
