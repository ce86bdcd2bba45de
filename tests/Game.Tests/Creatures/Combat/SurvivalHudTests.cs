/*
 * Tests what the survival HUD writes and shows, and how facts reach it. Most tests use the module
 * built in the constructor, with plain text fields, and call its update methods or OnFactsChanged
 * directly; others load the authored HUD to watch its animation, let PlayerHUD publish the facts,
 * or inspect the layout of the fight's screen. GameplayFacts is the shared state between the
 * player's side and the HUD. The host is made anew for each test and disposed after it.
 */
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
        // The texts are assigned before Init, so the module finds them when it sets itself up.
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

    /// <summary>
    /// Climbs from the text over its plate to the group, matching the two levels that Grouped
    /// builds. The text's own ActiveSelf would stay true while its group is hidden.
    /// </summary>
    private static bool Shown(Text text) => text.Transform.Parent!.Parent!.GameObject.ActiveSelf;

    [Fact]
    public void HitPointsAreRoundedUpAgainstTheMaximum()
    {
        var health = HealthTests.Damageable(10f);
        health.hp = 3.2f;
        GameplayFacts.get!.AddFact(Fact.SURVIVAL_HEALTH, new SurvivalHealth { healthComponent = health });
        // The module is told directly, so the test need not wait for a frame to deliver the
        // change.
        hud.OnFactsChanged([Fact.SURVIVAL_HEALTH]);

        // 3.2 of 10 shows as 4, so a player with a fraction of a point left is never shown as
        // having 0.
        Assert.Equal("4/10", hud.hp!.Value);
        Assert.True(Shown(hud.hp));
    }

    [Fact]
    public void AChangedNumberSwellsItsPlateAMoment()
    {
        // The views have to be registered before Resources.Load can find the HUD's prefab.
        global::Scenes.CombatViews.Register();
        var shown = EngineObject.Instantiate(Resources.Load<GameObject>(ModuleLoader.FOLDER_PATH + global::Scenes.CombatViews.SURVIVAL_HUD)!)
            .GetComponent<SurvivalHUDModule>()!;
        host.Step();
        // The plate is the direct parent of the text, and it is the plate that is scaled, not the
        // group.
        var plates = new[] { shown.hp!, shown.armor!, shown.arrows! }.Select(t => t.Transform.Parent!).ToArray();
        // Shown already, as once their facts came.
        foreach (var plate in plates) plate.Parent!.GameObject.SetActive(true);
        host.Step();

        shown.UpdateHealth(3f, 10f);
        shown.UpdateArmor(2f, 5f);
        shown.UpdateAmmo(7, 30, null, true);
        // Nine frames are 0.15 s, in which the swelling must still be visible above 1.1. Thirty
        // more bring it to 0.65 s, when the scale must be back at 1.
        host.StepFrames(9, 1f / 60f);

        Assert.All(plates, plate => Assert.True(plate.LocalScale.X > 1.1f, $"{plate.Parent!.GameObject.Name} at {plate.LocalScale.X}"));
        host.StepFrames(30, 1f / 60f);
        Assert.All(plates, plate => Assert.Equal(1f, plate.LocalScale.X, 2));
    }

    /// <summary>
    /// A maximum of 0 stands for no maximum, so 12 of 0 is written as "12" and not "12/0".
    /// </summary>
    [Theory]
    [InlineData(12, 0, "12")]
    [InlineData(12, 300, "12/300")]
    public void AmmunitionWithoutAMaximumShowsTheCountAlone(int count, int max, string shown)
    {
        hud.UpdateAmmo(count, max, null, true);

        Assert.Equal(shown, hud.arrows!.Value);
    }

    /// <summary>
    /// The day runs from 0 to 1 and minutes are cut off, not rounded: 0.999 * 24 = 23.976 hours,
    /// and 0.976 * 60 = 58.56 gives 58.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "06:00")]
    [InlineData(0.999f, "23:58")]
    public void TheClockShowsHoursAndMinutesOfTheDay(float day, string shown)
    {
        hud.UpdateTime(day);

        Assert.Equal(shown, hud.time!.Value);
    }

    /// <summary>
    /// The share is padded to two digits, so 0.05 becomes "05".
    /// </summary>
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

        // The fact is present and holds an armour component, so it is the percentage kind that
        // must keep the group hidden.
        hud.OnFactsChanged([Fact.SURVIVAL_ARMOR]);

        Assert.False(Shown(hud.armor!));
    }

    [Fact]
    public void InAVehicleTheHudShowsItsHealthAndNoArmour()
    {
        var player = HealthTests.Damageable(10f);
        player.GameObject.AddComponent<Armor>().Init(4f);
        player.GameObject.AddComponent<PlayerHUD>();
        // PlayerHUD publishes the player's health and armour during the frame, so the facts can be
        // read only after a step.
        host.Step();
        var facts = GameplayFacts.get!;
        Assert.Same(player, facts.GetFactContext<SurvivalHealth>(Fact.SURVIVAL_HEALTH)!.healthComponent);
        Assert.True(facts.FactExists(Fact.SURVIVAL_ARMOR));

        // The vehicle's health takes the place of the player's under the same fact, and the armour
        // fact is withdrawn though the player still wears the armour. Leaving must bring both
        // back.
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

    // In a boarded tank the use button, the way out, showed on the crosshair: the fight's screen laid its loader over
    // the whole screen, where the gameplay screen keeps it at the right.
    [Fact]
    public void TheFightsScreenKeepsTheUseButtonOffTheCrosshair()
    {
        var view = global::Scenes.CombatViews.ModulesView<GameplayStateConnector>("Fight", [global::Scenes.HudViews.USE_ACTION]);

        var loader = (RectTransform)view.Transform.Find(global::Scenes.HudViews.USE_ACTION + "Loader")!;

        // Both anchors at (1, 0) pin the loader to the lower right corner; differing anchors would
        // stretch it with the screen.
        Assert.Equal(new Vector2(1, 0), loader.AnchorMin);
        Assert.Equal(new Vector2(1, 0), loader.AnchorMax);
    }
}
