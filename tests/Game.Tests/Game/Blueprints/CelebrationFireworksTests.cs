/*
 * Finishes a placed house, then inspects the fireworks object that the celebration state holds:
 * its height, the launch speed of its emitters, and whether they emit and later vanish.
 */
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using States;

namespace Game.Tests.Game.Blueprints;

public sealed class CelebrationFireworksTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void FireworksGoOffOverTheFinishedHouseWhileTimeStandsStillAndGoWithTheCelebration()
    {
        var house = boot.PlayAndPlace("house");
        Manager.Get<BlueprintManager>()!.GetBuilder().FillAllBlocksBlueprintNew(house);
        Assert.True(boot.StepUntil(() => boot.Current is BlueprintAnimationState, 5), "The finished house was not celebrated.");
        var screen = (BlueprintAnimationState)boot.Current!;
        var p = screen.blueprintStartParameter!;
        // Kept in a local, like the emitters below, because the state's own field must be null
        // once the celebration ends.
        var fireworks = screen.fireworks;
        Assert.NotNull(fireworks);
        Assert.Equal(p.position.Y + p.size.Y * 0.5f, fireworks.Transform.Position.Y, 3);
        var sparks = fireworks.GetComponentsInChildren<ParticleEmitter>();
        Assert.NotEmpty(sparks);
        // The longer ground side sets the speed, so wide buildings get wider bursts: a width of 8
        // gives 8 * 0.25 + 4 = 6.
        var width = MathF.Max(p.size.X, p.size.Z);
        Assert.All(sparks, s => Assert.Equal(width * 0.25f + 4f, s.StartSpeed, 3));

        Assert.True(boot.StepUntil(() => sparks.All(s => s.ParticleCount > 0), 2), "Not every colour went off while the game's time stood still.");
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30));
        Assert.Null(screen.fireworks);
        // A destroyed emitter converts to false, so this checks destruction and not merely a
        // cleared field.
        Assert.All(sparks, s => Assert.False(s, "A spark emitter outlived the celebration."));
    }
}
