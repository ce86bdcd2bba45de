/*
 * Exercises three unrelated kitchen behaviours, each over its own KitchenWorld, since xunit builds
 * a new instance of the class for every test case. Tests set state by hand, let the host run
 * simulated frames and then read the result. Dispose clears the developer flag before it shuts the
 * world down.
 */
using Common.Behaviours;
using Cooking;
using Gameplay;
using Platform.Input;
using Platform.Navigation;

namespace Game.Tests.Minigames.Cooking;

/// The developer's shortcut, the walking-speed upgrade and the floating money text.
public sealed class KitchenFaultsTests : IDisposable
{
    private readonly KitchenWorld world = new(null, "Grill");

    public void Dispose()
    {
        // The flag is reached through a static member, so it is cleared here rather than left set
        // for a later test.
        DeveloperModeBehaviour.get!.isDeveloper = false;
        world.Dispose();
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 1000, true)]
    public void TheSemicolonKeyGrantsProgressInDeveloperModeOnly(bool developer, int money, bool levelFiftyOpen)
    {
        DeveloperModeBehaviour.get!.isDeveloper = developer;
        Input.Virtual!.PressKey(KeyCode.Semicolon);
        world.Host.Step(0.02f);
        Input.Virtual!.ReleaseKey(KeyCode.Semicolon);
        Assert.Equal((money, levelFiftyOpen), (world.Data.money, world.Data.IsLevelUnlocked(50)));
    }

    [Fact]
    public void AKitchenResetAppliesTheWalkingSpeedUpgradesToTheCook()
    {
        var cook = world.Cook();
        cook.navigator = cook.GameObject.AddComponent<NavigationAgent>();
        var grill = world.Device<DecorationDevice>("Grill");
        grill.upgradeEffects = [Device.UpgradeEffect.WALKING_SPEED];
        world.Controller.ResetKitchen();
        // 1 plus the grill's 10 − 1, times the cook's base speed.
        Assert.Equal(10f * cook.baseSpeed, cook.navigator.Speed, 3);
    }

    [Fact]
    public void TheMoneyTextIsGoneOnceItHasRisen()
    {
        var text = new GameObject("Money").AddComponent<Money>();
        text.Show("+10", world.Root.Transform, null);
        // About 1.9 s pass here and 0.3 s more below, so the text's life must end between roughly
        // 1.9 s and 2.2 s. The bool checks read whether the engine object still exists.
        for (var t = 0f; t < 1.9f; t += 0.1f) world.Host.Step(0.1f);
        Assert.True(text);
        for (var t = 0f; t < 0.3f; t += 0.1f) world.Host.Step(0.1f);
        Assert.False(text);
    }
}
