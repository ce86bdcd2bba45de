using Gameplay;
using Tessaly;

namespace App.Demos;

/// <summary>Keeps the player just above the field until its ground is built (the lesson then starts there), and taps
/// the welcome away once the crop lies in front of the player, so the picture shows the crop's step.</summary>
public sealed class GardeningDemoDriver : Behaviour
{
    private bool tapped;

    protected override void Update()
    {
        var lesson = GameObject.FindFirstObjectByType<FlowerTutorialGenerator>();
        if (lesson == null && Engine.PositionToVoxelInfo(new Vector3(8, 7, 8))?.GetVoxel() is null or 0 or ChunkData.MissingVoxel
            && PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true) is { } player)
        {
            player.Transform.Position = new Vector3(8, 9, 6);
            player.Transform.Rotation = Quaternion.Identity;
        }
        if (lesson is { flower: not null }) DemoCheckpoints.Reach("crop laid");
        if (lesson?.genericTutorial is { currentStep: 1, infoPanelInstance: not null } shown && shown.CalculateTargetRect(lesson.flower) is { Width: > 0 and < 1000 })
            DemoCheckpoints.Reach("crop masked with the hint");
        if (tapped || lesson is not { flower: not null } || lesson.genericTutorial is not { isRunning: true, currentStep: 0, infoPanelInstance: not null } runner) return;
        tapped = true;
        runner.OnTutorialButtonClicked();
    }
}
