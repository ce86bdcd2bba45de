/*
 * Checks the static energy counter in a small progress world whose wall clock stands still, so
 * energy comes back only when a test advances the time. The first tests spend energy and read the
 * count directly. The later ones add an EnergyModule, which must be initialised before the level
 * rises or the bar is read. Settings go in through Boot, before the handler is first used.
 */
using Common.Facts;
using Game.Tests.Game.Progress;
using Gameplay;
using Platform.Hosting;
using Platform.UI;
using States;

namespace Game.Tests.Game.Energy;

/// Energy spent and refilled on a stopped clock, its maximum following the level, and the bar that shows it.
public sealed class EnergyHandlerTests
{
    /// <summary>
    /// The clock is stopped once the world exists, and the caller disposes of the world.
    /// </summary>
    private static ProgressWorld Boot(Action<global::Common.Model.Settings>? settings = null)
    {
        var world = new ProgressWorld(settings);
        WallClock.Set(HeadlessHost.ClockStart);
        return world;
    }

    [Fact]
    public void AFreshInstallIsFullAndOneSpentUnitComesBackAfterTheCooldown()
    {
        using var world = Boot();
        Assert.Equal((100f, 100f), (EnergyHandler.CurrentEnergy, EnergyHandler.maxEnergy));
        // At 180 seconds a unit, 97 stays 97 after 179 seconds, becomes 98 one second later, and
        // 360 seconds more bring the last two units.
        EnergyHandler.DecreaseEnergy(3);
        WallClock.Advance(TimeSpan.FromSeconds(179));
        Assert.Equal(97f, EnergyHandler.CurrentEnergy);
        WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(98f, EnergyHandler.CurrentEnergy);
        WallClock.Advance(TimeSpan.FromSeconds(2 * 180));
        Assert.Equal(100f, EnergyHandler.CurrentEnergy);
    }

    [Fact]
    public void SpendingHasNoFloorAndTheCountClimbsBackFromBelowZero()
    {
        using var world = Boot(s => s.SetInt("energy.resource.cooldown", 10));
        // 100 less 102 is −2; 30 seconds at 10 seconds a unit give back 3, which makes 1.
        EnergyHandler.DecreaseEnergy(102);
        Assert.False(EnergyHandler.HasEnoughEnergy(1));
        WallClock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(1f, EnergyHandler.CurrentEnergy);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void UnlimitedOrSwitchedOffEnergyIsNotSpent(bool used, bool unlimited)
    {
        using var world = Boot(s => s.SetBool("energy.resource.used", used));
        EnergyHandler.UnlimitedEnergy = unlimited;
        EnergyHandler.DecreaseEnergy(10);
        Assert.Equal(100f, EnergyHandler.CurrentEnergy);
        // Only unlimited energy covers a cost of 1000; with energy switched off the answer is
        // still no, although nothing is spent.
        Assert.Equal(unlimited, EnergyHandler.HasEnoughEnergy(1000));
    }

    /// <summary>
    /// Without a setting for level two the maximum is 100, not the 50 of level one, and a text that
    /// is no number gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, 100)]
    [InlineData("140", 140)]
    [InlineData("lots", 0)]
    public void ALevelUpGivesTheMaximumOfTheNewLevelAndKeepsTheCount(string? levelTwo, int max)
    {
        using var world = Boot(s =>
        {
            s.SetInt("energy.resource.on.level.1", 50);
            if (levelTwo != null) s.SetString("energy.resource.on.level.2", levelTwo);
        });
        var module = new GameObject("Energy").AddComponent<EnergyModule>();
        module.Init();
        EnergyHandler.DecreaseEnergy(5);

        world.Progress.IncreaseExperience(300);

        // The count is 50 less 5, and it stays 45 even where the new maximum is 0: a level up
        // neither refills nor trims it.
        Assert.Equal((max, 45), (AutoRefreshingStock.GetStockMaxCount(EnergyHandler.energyKey), AutoRefreshingStock.GetStockCount(EnergyHandler.energyKey)));
    }

    [Fact]
    public void TheBarShowsOnlyInEnergyModeAndReadsTheCount()
    {
        using var world = Boot();
        var facts = GameplayFacts.get!;
        var module = new GameObject("Energy").AddComponent<EnergyModule>();
        module.energySlider = new GameObject("Bar").AddComponent<Slider>();
        module.energyText = new GameObject("Count").AddComponent<Text>();
        module.Init();
        world.Host.Step();
        Assert.False(module.energySlider.GameObject.ActiveSelf);

        // The fact has to be dispatched before the next frame, in which the bar appears and takes
        // its values: 100 less 25 gives 75/100 and a slider at 0.75.
        facts.AddFact(Fact.ENERGY_MODE, null);
        facts.DispatchFacts();
        EnergyHandler.DecreaseEnergy(25);
        world.Host.Step();

        Assert.True(module.energySlider.GameObject.ActiveSelf);
        Assert.Equal(("75/100", 0.75f), (module.energyText.Value, module.energySlider.Value));
        EnergyHandler.UnlimitedEnergy = true;
        world.Host.Step();
        Assert.Equal("∞/∞", module.energyText.Value);
    }
}
