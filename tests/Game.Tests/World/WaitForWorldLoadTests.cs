/*
 * Checks when WaitForWorldLoad turns the player's CharacterController back on, which the
 * constructor turns off so that an enabled controller at the end shows the player was let go.
 */
using Gameplay;
using Game.Tests.Player;
using Platform.Physics;

namespace Game.Tests.World;

/// The player is held in the air until built ground lies under it, and let go as soon as it does.
public sealed class WaitForWorldLoadTests : IDisposable
{
    private readonly PlayWorld world = new();
    private readonly CharacterController controller;

    public WaitForWorldLoadTests()
    {
        controller = world.Movement.GetComponent<CharacterController>()!;
        controller.Enabled = false;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void APlayerOverBuiltGroundIsLetGoWithinAFewFrames()
    {
        world.Movement.GameObject.AddComponent<WaitForWorldLoad>();
        world.Steps(3);

        Assert.True(controller.Enabled);
    }

    [Fact]
    public void APlayerOverEmptySpaceIsHeldUntilTheGroundComesWithinReach()
    {
        // Twelve units above the ground top is out of reach; 100 frames, against three in the
        // passing case, show a lasting hold.
        world.Movement.Transform.Position = PlayWorld.FeetAt(new Vector3(8, PlayWorld.GroundTop + 12, 8));
        world.Movement.GameObject.AddComponent<WaitForWorldLoad>();
        world.Steps(100);
        Assert.False(controller.Enabled);

        // The same component must notice the move by itself, as it is not added again.
        world.Movement.Transform.Position = PlayWorld.FeetAt(new Vector3(8, PlayWorld.GroundTop + 1, 8));
        world.Steps(3);
        Assert.True(controller.Enabled);
    }
}
