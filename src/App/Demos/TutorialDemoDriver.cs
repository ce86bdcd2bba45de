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
        if (forced || TutorialGenerator.GetPlayerMovement() is not { } player || !OnTheGround(player)) return;
        forced = true;
        Manager.Get<TutorialManager>()?.ForceShowTutorial(tutorial);
    }

    // Standing on built ground, not just stopped in the air while the world below is made.
    private static bool OnTheGround(PlayerMovement player) =>
        player.IsGrounded() && Engine.VoxelGridRaycastIgnoreWater(player.Transform.Position, -Vector3.UnitY, 2f) != null;
}
