using Gameplay;
using Game.Tests.Game;

namespace Game.Tests.Creatures.Combat;

/// A player marked for it goes to the world's start shortly after starting; an unmarked one keeps its place, as the
/// real game's player keeps its saved one.
public sealed class ResetPositionTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAMarkedPlayerIsMovedToTheStartAfterTheDelay(bool reset)
    {
        boot.Play(boot.ToTitle());
        var start = global::Tessaly.Engine.EngineInstance!.startPlayerPosition;
        var away = start + new Vector3(30, 5, 30);
        var hands = new GameObject("Player").AddComponent<PlayerWeaponController>();
        hands.resetPositionOnStart = reset;
        hands.Transform.Position = away;

        boot.StepFor(PlayerWeaponController.RESET_POSITION_DELAY * 0.5f);
        Assert.Equal(away, hands.Transform.Position);
        boot.StepFor(PlayerWeaponController.RESET_POSITION_DELAY);
        Assert.Equal(reset ? start : away, hands.Transform.Position);
    }
}
