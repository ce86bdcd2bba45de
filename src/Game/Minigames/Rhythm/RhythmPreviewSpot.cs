namespace Gameplay.RhythmicMinigame;

/// Keeps the rhythm HUD's preview camera far above any world, looking ahead, wherever its HUD is placed.
public class RhythmPreviewSpot : Behaviour
{
    protected override void Awake() => Place();

    protected override void LateUpdate() => Place();

    private void Place()
    {
        Transform.Position = ModelPreviewCamera.Spot;
        Transform.Rotation = Quaternion.Identity;
    }
}
