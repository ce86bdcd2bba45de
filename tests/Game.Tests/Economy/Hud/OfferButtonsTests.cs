/*
 * Checks two HUD modules that draw themselves from the contexts stored under
 * Fact.OFFERPACK_ENABLED, one a picture button and the other a countdown. Both tests open a
 * CurrencyWorld first, wire a module by hand and call Init. They then change the facts and step
 * the host, because the modules' display is checked after a step and not straight after the
 * change.
 */
using Common.Facts;
using Game.Tests.Economy.Currencies;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Economy.Hud;

public sealed class OfferButtonsTests
{
    /// <summary>
    /// The button sits on the module's own object, so when that object is hidden the button goes
    /// with it. The references are set before Init, which leaves the object inactive as no offer is
    /// announced.
    /// </summary>
    private static OfferpackModule PictureButton()
    {
        var module = new GameObject("OfferButton").AddComponent<OfferpackModule>();
        module.offerPackButton = module.GameObject.AddComponent<Button>();
        module.image = new GameObject("Picture").AddComponent<Image>();
        module.Init();
        return module;
    }

    [Fact]
    public void ThePictureButtonShowsTheFirstPackOfTheFactAndHidesWithIt()
    {
        using var world = new CurrencyWorld();
        var module = PictureButton();
        Assert.False(module.GameObject.ActiveSelf);
        var opened = new List<int>();
        var facts = GameplayFacts.get!;

        // Two contexts stand under one fact; the number each callback records tells which of them
        // the click reached.
        facts.AddFact(Fact.OFFERPACK_ENABLED, new OfferPackContext { onOfferpackButton = () => opened.Add(1) });
        facts.AddFact(Fact.OFFERPACK_ENABLED, new OfferPackContext { onOfferpackButton = () => opened.Add(2) });
        world.Host.Step();
        Assert.True(module.GameObject.ActiveSelf);
        module.offerPackButton!.OnClick.Invoke();
        Assert.Equal([1], opened);

        facts.RemoveFact(Fact.OFFERPACK_ENABLED);
        world.Host.Step();
        Assert.False(module.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheTimerShowsItsTimeAndColourOnlyWhileATimerIsAnnounced()
    {
        using var world = new CurrencyWorld();
        var module = new GameObject("OfferTimer").AddComponent<OfferStartTimerModule>();
        module.button = module.GameObject.AddComponent<Button>();
        module.starterTimer = new GameObject("Timer");
        var face = module.starterTimer.AddComponent<Image>();
        var text = new GameObject("Time").AddComponent<Text>();
        // The module is handed just the button and this object, so it has to find the Image on it
        // and the Text below it by itself.
        text.Transform.SetParent(module.starterTimer.Transform, false);
        module.Init();
        Assert.False(module.starterTimer.ActiveSelf);
        var clicks = 0;

        GameplayFacts.get!.AddFact(Fact.OFFERPACK_ENABLED, new OfferpackStarterTimerContext { time = "05:00", color = Color.Red, onClick = () => clicks++ });
        world.Host.Step();
        module.button.OnClick.Invoke();

        Assert.True(module.starterTimer.ActiveSelf);
        Assert.Equal(("05:00", Color.Red, 1), (text.Value, face.Color, clicks));
    }
}
