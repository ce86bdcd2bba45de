/*
 * Plays a booted game from the title, waits for BabyManager to place its baby, then follows that
 * baby through use, dressing and a restart. Progress comes only from stepping the game, so each
 * wait has a limit in seconds and fails when it runs out.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Baby;

/// The baby placed once beside the start of the first world played, kept with that world, and dressed when used.
public sealed class BabyRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static Gameplay.Baby[] Babies => GameObject.FindObjectsByType<Gameplay.Baby>();

    [Fact]
    public void TheBabyStandsBesideTheStartUsingItDressesItAndItComesBackAloneAfterARestart()
    {
        boot.Play(boot.ToTitle());
        var start = Engine.EngineInstance!.startPlayerPosition;
        Assert.True(boot.StepUntil(() => Manager.Get<BabyManager>()!.baby != null, 5), "No baby was placed.");
        var baby = Assert.Single(Babies);
        Assert.Same(baby, Manager.Get<BabyManager>()!.baby);
        var offset = baby.Transform.Position - start;
        Assert.Equal(BabyManager.BabyOffset.X, offset.X, 1);
        Assert.Equal(BabyManager.BabyOffset.Z, offset.Z, 1);

        baby.GetComponent<InteractiveBabyMinigame>()!.OnUse();
        // The connector is awaited along with the state, because the next step clicks the apply
        // button through it.
        Assert.True(boot.StepUntil(() => boot.Current is BabyCustomizationState { connector: not null }, 5), "Using the baby did not open its clothes.");
        ((BabyCustomizationState)boot.Current!).connector!.applyButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));

        // Gameplay starting again in this run places no second baby.
        Manager.Get<BabyManager>()!.OnGameplayStarted();
        boot.StepFor(0.5f);
        Assert.Single(Babies);

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => Babies.Length > 0, 10), "The baby did not come back with its world.");
        // The extra second gives a second baby time to appear before they are counted.
        boot.StepFor(1f);
        var back = Assert.Single(Babies);
        // The object from the first run supplies the expected place, compared to one decimal.
        Assert.Equal(baby.Transform.Position.X, back.Transform.Position.X, 1);
    }
}
