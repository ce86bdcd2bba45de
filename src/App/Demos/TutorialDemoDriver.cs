using Common.Managers;
using Gameplay;
using Tessaly;

namespace App.Demos;

/// <summary>Forces the named tutorial, the only one of the catalogue left to play, once the player has landed, so its
/// lesson finds the ground.</summary>
public sealed class TutorialDemoDriver : Behaviour
{
    public string tutorial = "";
    private bool forced;

    protected override void Start()
    {
        foreach (var other in Manager.Get<TutorialManager>()?.tutorialsToShow ?? [])
            if (other.Name != tutorial) other.wasFinished = true;
    }

    protected override void Update()
    {
        if (forced || TutorialGenerator.GetPlayerMovement() is not { } player || GroundTop(player.Transform.Position) is not { } top) return;
        // Stood on the ground found, so the lesson's look from above meets it.
        player.Transform.Position = top + new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET + 0.02f, 0);
        player.lastPosition = player.Transform.Position;
        forced = true;
        Manager.Get<TutorialManager>()?.ForceShowTutorial(tutorial);
    }

    /// The top of the highest built block below a point, once the chunks there are made.
    private static Vector3? GroundTop(Vector3 at)
    {
        for (var y = (int)at.Y; y > 0; y--)
        {
            var cell = Engine.PositionToVoxelInfo(new Vector3(at.X, y, at.Z));
            if (cell == null) return null;
            var id = cell.GetVoxel();
            if (id == ChunkData.MissingVoxel) return null;
            if (id != 0) return Engine.VoxelInfoToPosition(cell) + new Vector3(0, 0.5f, 0);
        }
        return null;
    }
}
