/*
 * Checks two small HUD parts that depend on which managers and game states are present. For
 * CurrenciesHolderModule, Group builds a holder with two Probe modules, whose recorded calls show
 * what the holder passes on and in which order. For SoftCurrencyImageSwitcher, the same set-up
 * runs once in a bare host and once in a CurrencyWorld. Objects that remove themselves are checked
 * after a host step.
 */
using Common.Utils;
using Game.Tests.Economy.Currencies;
using Game.Tests.Game.Rewards;
using Gameplay;
using ModernUI.States;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Economy.Hud;

/// The currency group starts, shows and hides its counters together and is gone during a cargo delivery; the coin
/// picture switcher gives its picture the coin look only where coins are kept.
public sealed class CurrencyGroupTests
{
    /// <summary>
    /// Stands in for a counter and records the calls it receives. Hide and Show run the base
    /// behaviour first, so the object's active state changes as it would for a real module.
    /// </summary>
    public class Probe : GameplayModule
    {
        public readonly List<string> Calls = [];

        public override void Init() => Calls.Add("init");

        public override void Hide()
        {
            base.Hide();
            Calls.Add("hide");
        }

        public override void Show()
        {
            base.Show();
            Calls.Add("show");
        }
    }

    private static (CurrenciesHolderModule Group, Probe First, Probe Second) Group()
    {
        var group = new GameObject("Currencies").AddComponent<CurrenciesHolderModule>();
        var first = new GameObject("first").AddComponent<Probe>();
        var second = new GameObject("second").AddComponent<Probe>();
        // The probes are separate objects and not children of the group, so they hide and show
        // just because the group calls each module in this list.
        group.modules = [first, second];
        return (group, first, second);
    }

    [Fact]
    public void TheGroupStartsShowsAndHidesEveryCounterWithIt()
    {
        using var world = new RewardsWorld(extend: root => RewardsWorld.AddChild<DeliveryManManager>(root));
        var (group, first, second) = Group();
        group.Init();
        group.Hide();
        Assert.False(group.GameObject.ActiveSelf);
        // The second probe's own active flag is off, so the call went past the first module in the
        // list.
        Assert.False(second.GameObject.ActiveSelf);
        group.Show();
        Assert.True(group.GameObject.ActiveSelf);
        Assert.Equal(["init", "hide", "show"], first.Calls);
        Assert.Equal(["init", "hide", "show"], second.Calls);
    }

    /// <summary>
    /// The group goes when a delivery is running and not on its way out. Exiting keeps it even
    /// though InGame is still true, and so does having no delivery at all.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void DuringACargoDeliveryTheGroupIsGone(bool inGame, bool exiting, bool stays)
    {
        using var world = new RewardsWorld(extend: root => RewardsWorld.AddChild<DeliveryManManager>(root));
        (DeliveryManManager.InGame, DeliveryManManager.IsExiting) = (inGame, exiting);
        // The two flags are static and outlive the world, so the finally block resets them even
        // when an assertion fails; otherwise later tests would start inside a delivery.
        try
        {
            var (group, first, _) = Group();
            group.Init();
            world.Host.Step();
            // The conversion to bool tells whether the object is still alive; a destroyed object's
            // reference is not null but converts to false.
            Assert.Equal(stays, (bool)group);
            // The modules receive their Init even when the group is about to go.
            Assert.Equal(["init"], first.Calls);
        }
        finally
        {
            (DeliveryManManager.InGame, DeliveryManManager.IsExiting) = (false, false);
        }
    }

    [Fact]
    public void ThePictureTakesTheCoinLookOnlyWhereCoinsAreKept()
    {
        var coin = Sprite.Create(new Texture2D(1, 1), new Rect(0, 0, 1, 1), Vector2.Zero);
        // The bare host has no currency manager, so the picture keeps its empty sprite. It is
        // disposed of before the CurrencyWorld below opens.
        using (var host = new HeadlessHost())
        {
            var picture = new GameObject("plain").AddComponent<Image>();
            // The sprite is assigned in the callback so that the switcher already has it when it
            // starts.
            var switcher = picture.GameObject.AddComponentWithInit<SoftCurrencyImageSwitcher>(s => s.sprite = coin);
            Assert.Null(picture.Sprite);
            host.Step();
            // The switcher acts once and then removes itself, whether or not it changed the
            // picture.
            Assert.False(switcher);
        }
        using (var world = new CurrencyWorld())
        {
            var picture = new GameObject("coins").AddComponent<Image>();
            var switcher = picture.GameObject.AddComponentWithInit<SoftCurrencyImageSwitcher>(s => s.sprite = coin);
            // The sprite is in place before any step, so the picture does not show a frame with
            // the wrong look.
            Assert.Same(coin, picture.Sprite);
            world.Host.Step();
            Assert.False(switcher);
        }
    }
}
