using Game.Tests.Game;
using Platform.Input;
using Tessaly;

namespace Game.Tests.Player;

/// The whole game across restarts: a player who walked and turned comes back where they stood, lands at that height,
/// facing the same way, however often the game is started again.
public sealed class PlaceRestartTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static VirtualInputDevice Device => Input.Virtual!;

    [Fact]
    public void AReturningPlayerStandsWhereTheyLeftFacingTheSameWayRestartAfterRestart()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        for (var i = 0; i < 20; i++)
        {
            Device.MoveMouseBy(new Vector2(10, 0));
            boot.StepFor(0.1f);
        }
        Device.PressKey(KeyCode.W);
        boot.StepFor(3);
        Device.ReleaseKey(KeyCode.W);
        boot.StepFor(1);
        var player = PlayerMovement.instance!;
        var left = player.Transform.Position;
        var facing = player.Transform.EulerAngles.Y;
        Assert.True(new Vector2(left.X, left.Z).Length() > 1, "The player walked away from the start.");

        for (var start = 0; start < 3; start++)
        {
            // Closing the window saves, as the frequent save does.
            boot.QuitAndStartAgain();
            boot.Play(boot.ToTitle());
            boot.StepFor(0.5f);
            var back = PlayerMovement.instance!;
            // Set down above the place while the world loads, the player lands on it once the hover ends.
            Assert.Equal(left.Y + PlayerMovement.RETURN_OFFSET, back.Transform.Position.Y, 0.5f);
            boot.StepFor(PlayerMovement.START_FLYING_SECONDS + 1.5f);
            // Within half a block: whatever stands beside the player as the world comes back may nudge them aside.
            Assert.Equal(left.X, back.Transform.Position.X, 0.5f);
            Assert.Equal(left.Z, back.Transform.Position.Z, 0.5f);
            Assert.Equal(left.Y, back.Transform.Position.Y, 0.5f);
            Assert.Equal(facing, back.Transform.EulerAngles.Y, 1f);
        }
    }
    [Theory]
    [InlineData(0f, false, global::Gameplay.GlobalSettings.MovingMode.WALKING)]
    // Left flying but standing: set down above the ground, the player still counts as standing.
    [InlineData(0f, true, global::Gameplay.GlobalSettings.MovingMode.WALKING)]
    [InlineData(12f, true, global::Gameplay.GlobalSettings.MovingMode.FLYING)]
    // Left high in the air while walking: falling off a ledge into a minigame's marker, say.
    [InlineData(12f, false, global::Gameplay.GlobalSettings.MovingMode.WALKING)]
    public void AReturningPlayerHeldInTheAirWhileTheWorldLoadsLandsAfterThatMomentUnlessTheyLeftHoveringHigh(float leftAbove, bool leftFlying, global::Gameplay.GlobalSettings.MovingMode after)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        if (leftFlying) global::Gameplay.GlobalSettings.SwitchMoveMode();
        PlayerMovement.instance!.Transform.Position += Vector3.UnitY * leftAbove;
        boot.StepFor(0.5f);
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        boot.StepFor(0.5f);
        Assert.Equal(global::Gameplay.GlobalSettings.MovingMode.FLYING, global::Gameplay.GlobalSettings.mode);

        boot.StepFor(PlayerMovement.START_FLYING_SECONDS);

        Assert.Equal(after, global::Gameplay.GlobalSettings.mode);
    }
}
