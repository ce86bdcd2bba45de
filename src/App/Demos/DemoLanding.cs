using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>As in the game: the player waits in the air at the world's start height until the ground below is
/// built, then lands on it. From higher up, low ground lies in the lowest chunk of the first spawn pass, which is
/// never meshed (a mesh waits for all six neighbours), and the player would wait for ever.</summary>
internal static class DemoLanding
{
    public static void WaitForGround(PlayerMovement movement)
    {
        movement.Transform.Position = movement.Transform.Position with { Y = Engine.DefaultStartPosition.Y };
        movement.GetComponent<CharacterController>()!.Enabled = false;
        movement.GameObject.AddComponent<WaitForWorldLoad>().distToGround = 200;
        movement.GameObject.AddComponent<ChunkLoader>();
    }
}
