using Common.Facts;
using Gameplay;
using Platform.Hosting;
using Platform.UI;
using States;

namespace Game.Tests.Creatures.Combat;

public sealed class SurvivalHudTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly SurvivalHUDModule hud;

    public SurvivalHudTests()
    {
        hud = new GameObject("Hud").AddComponent<SurvivalHUDModule>();
        hud.hp = Grouped("Health");
        hud.armor = Grouped("Armor");
        hud.arrows = Grouped("Ammo");
        hud.time = Grouped("Clock");
        hud.hungerText = Grouped("Hunger");
        hud.Init();
    }

    public void Dispose() => host.Dispose();

    // As authored: the text two levels under the group the module shows and hides.
    private Text Grouped(string name)
    {
        var group = new GameObject(name);
        group.Transform.SetParent(hud.Transform, false);
        var plate = new GameObject("Plate");
        plate.Transform.SetParent(group.Transform, false);
        var text = new GameObject("Value");
        text.Transform.SetParent(plate.Transform, false);
        return text.AddComponent<Text>();
    }

    private static bool Shown(Text text) => text.Transform.Parent!.Parent!.GameObject.ActiveSelf;

    [Fact]
    public void HitPointsAreRoundedUpAgainstTheMaximum()
    {
        var health = HealthTests.Damageable(10f);
        health.hp = 3.2f;
        GameplayFacts.get!.AddFact(Fact.SURVIVAL_HEALTH, new SurvivalHealth { healthComponent = health });
        hud.OnFactsChanged([Fact.SURVIVAL_HEALTH]);

        Assert.Equal("4/10", hud.hp!.Value);
        Assert.True(Shown(hud.hp));
    }

    [Theory]
    [InlineData(12, 0, "12")]
    [InlineData(12, 300, "12/300")]
    public void AmmunitionWithoutAMaximumShowsTheCountAlone(int count, int max, string shown)
    {
        hud.UpdateAmmo(count, max, null, true);

        Assert.Equal(shown, hud.arrows!.Value);
    }

    [Theory]
    [InlineData(0.25f, "06:00")]
    [InlineData(0.999f, "23:58")]
    public void TheClockShowsHoursAndMinutesOfTheDay(float day, string shown)
    {
        hud.UpdateTime(day);

        Assert.Equal(shown, hud.time!.Value);
    }

    [Theory]
    [InlineData(0.5f, "50/100")]
    [InlineData(0.05f, "05/100")]
    public void HungerIsAShareOfAHundred(float hunger, string shown)
    {
        hud.SetHungerProgress(hunger);

        Assert.Equal(shown, hud.hungerText!.Value);
    }

    [Fact]
    public void APercentageArmourIsNeverShown()
    {
        var health = HealthTests.Damageable(10f);
        var share = health.GameObject.AddComponent<ArmorPercentageMod>();
        share.Init(25f);
        GameplayFacts.get!.AddFact(Fact.SURVIVAL_ARMOR, new SurvivalArmor { armorComponent = share });

        hud.OnFactsChanged([Fact.SURVIVAL_ARMOR]);

        Assert.False(Shown(hud.armor!));
    }

    [Fact]
    public void InAVehicleTheHudShowsItsHealthAndNoArmour()
    {
        var player = HealthTests.Damageable(10f);
        player.GameObject.AddComponent<Armor>().Init(4f);
        player.GameObject.AddComponent<PlayerHUD>();
        host.Step();
        var facts = GameplayFacts.get!;
        Assert.Same(player, facts.GetFactContext<SurvivalHealth>(Fact.SURVIVAL_HEALTH)!.healthComponent);
        Assert.True(facts.FactExists(Fact.SURVIVAL_ARMOR));

        var car = HealthTests.Damageable(50f);
        facts.AddFact(Fact.IN_VEHICLE, new SurvivalVehicleContext { health = car });
        host.Step();
        Assert.Same(car, facts.GetFactContext<SurvivalHealth>(Fact.SURVIVAL_HEALTH)!.healthComponent);
        Assert.False(facts.FactExists(Fact.SURVIVAL_ARMOR));

        facts.RemoveFact(Fact.IN_VEHICLE);
        host.Step();
        Assert.Same(player, facts.GetFactContext<SurvivalHealth>(Fact.SURVIVAL_HEALTH)!.healthComponent);
        Assert.True(facts.FactExists(Fact.SURVIVAL_ARMOR));
    }
}
