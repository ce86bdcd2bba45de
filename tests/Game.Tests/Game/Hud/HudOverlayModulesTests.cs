/*
 * Drives HUD modules through the shared GameplayFacts and reads back what they show. Each test
 * builds a bare module with Module, adds, removes or notifies a fact, and steps the headless host,
 * because the assertions look at what the module did during those frames. The modules are wired by
 * hand with only the objects they need, so no scene or full HUD is loaded. The test framework
 * makes a new instance of the class for each test and each data row, so each run gets its own host
 * and disposes it.
 */
using Common.Facts;
using Gameplay;
using LimitWorld;
using Platform.Hosting;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Game.Hud;

/// The HUD modules that follow the player's surroundings: each reads its facts at the end of the frame they change in.
public sealed class HudOverlayModulesTests : IDisposable
{
    /// <summary>
    /// Seconds per step: ten frames make 0.2 s, which the fade timings below count on.
    /// </summary>
    private const float Frame = 0.02f;

    /// <summary>
    /// Field initializers run from top to bottom, so the host is already built when the next line
    /// fetches the facts.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly GameplayFacts facts = GameplayFacts.get!;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Fill runs after the component exists but before Init, so it can parent children to the
    /// module and Init finds its fields already set.
    /// </summary>
    private static T Module<T>(Action<T> fill) where T : GameplayModule, new()
    {
        var module = new GameObject(typeof(T).Name).AddComponent<T>();
        fill(module);
        module.Init();
        return module;
    }

    private static Image Picture(GameObject parent, Color color)
    {
        var obj = new GameObject("Picture");
        obj.Transform.SetParent(parent.Transform, false);
        var image = obj.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    [Fact]
    public void TheOutOfRangeWarningHoldsUntilAShortWhileAfterTheLastChangeThenFadesOut()
    {
        var module = Module<OutOfRangeModule>(m => m.outOfRangeText = new GameObject("Text").AddComponent<Text>());
        var text = module.outOfRangeText!;
        Assert.False(text.Enabled);

        // Adding and removing the fact both count as changes: the removal 0.2 s later starts the
        // hold again.
        facts.AddFact(Fact.SURVIVAL_OUT_OF_RANGE, null);
        host.StepFrames(10, Frame);
        facts.RemoveFact(Fact.SURVIVAL_OUT_OF_RANGE);
        host.StepFrames(10, Frame);
        // 0.4 s after the first change, but only 0.2 s after the second: still fully shown.
        Assert.True(text.Enabled);
        Assert.Equal(OutOfRangeModule.ShownAlpha, text.Color.A, 3);
        host.StepFrames(10, Frame);
        // Now 0.4 s after the removal the text is partly faded; the 0.01 margins rule out both
        // full and zero alpha. By 0.6 s it is disabled.
        Assert.InRange(text.Color.A, 0.01f, OutOfRangeModule.ShownAlpha - 0.01f);
        host.StepFrames(10, Frame);
        Assert.False(text.Enabled);
    }

    [Fact]
    public void TheOutOfRangeWarningStaysHiddenWhileTheModuleIsInactive()
    {
        var module = Module<OutOfRangeModule>(m => m.outOfRangeText = new GameObject("Text").AddComponent<Text>());
        // Enabled is the text's own flag, so the final check proves that the module never switched
        // it on, not merely that an inactive parent hid it.
        module.outOfRangeText!.Transform.SetParent(module.Transform, false);
        module.GameObject.SetActive(false);
        facts.AddFact(Fact.SURVIVAL_OUT_OF_RANGE, null);
        host.StepFrames(3, Frame);
        // The fact is still set here, yet waking the module must not show a warning for a change
        // that came while it was inactive.
        module.GameObject.SetActive(true);
        host.StepFrames(3, Frame);
        Assert.False(module.outOfRangeText.Enabled);
    }

    [Fact]
    public void TheUnderwaterTintTakesTheWatersColourAndLeavesItWhenTheCameraSurfaces()
    {
        var module = Module<UnderwaterOverlayModule>(m =>
        {
            // Only the overlay is handed over; module.image, read below, has to be filled in by
            // the module itself. The grey start colour differs from the water's, so a match proves
            // it was changed.
            m.overlay = new GameObject("Overlay");
            Picture(m.overlay, new Color(0.2f, 0.2f, 0.2f, 0.9f));
        });
        var water = new UnderwaterContext(new Color(0.1f, 0.4f, 0.8f, 1f));
        facts.AddFact(Fact.UNDERWATER, water);
        host.Step(Frame);
        Assert.True(module.overlay!.ActiveSelf);
        // Red, green and blue come from the water, while its alpha of 1 gives way to the module's
        // own constant.
        Assert.Equal(water.waterColor with { A = UnderwaterOverlayModule.WATER_OVERLAY_VISIBLE_ALFA }, module.image!.Color);

        facts.RemoveFact(Fact.UNDERWATER);
        host.Step(Frame);
        Assert.False(module.overlay.ActiveSelf);
        Assert.Equal(water.waterColor with { A = 0f }, module.image.Color);
    }

    [Fact]
    public void TheBlackoutStartsClearAndThenBlendsByTheReportedLevel()
    {
        // The fact is set and a frame passed before the module exists, so Init alone must leave
        // the image at normalColor despite the level of 0.5.
        var context = new BlackoutContext { blackoutLevel = 0.5f };
        facts.AddFact(Fact.BLACKOUT, context);
        host.Step(Frame);
        var module = Module<BlackoutModule>(m => m.blackoutImage = new GameObject("Blackout").AddComponent<Image>());
        Assert.Equal(module.normalColor, module.blackoutImage!.Color);

        facts.NotifyFactChanged(Fact.BLACKOUT);
        host.Step(Frame);
        // Half way from normalColor to blackoutColor gives 0.5 in all four channels.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), module.blackoutImage.Color);
        // The context is changed in place, so the module learns of it through the notification. A
        // level of 3 ends exactly at blackoutColor, which shows that the blend stops at 1.
        context.blackoutLevel = 3f;
        facts.NotifyFactChanged(Fact.BLACKOUT);
        host.Step(Frame);
        Assert.Equal(module.blackoutColor, module.blackoutImage.Color);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void TheFrameCounterNeedsBothDeveloperModeAndTheCounterSwitch(bool fps, bool developer, bool shown)
    {
        if (fps) facts.AddFact(Fact.FPS_ENABLED, null);
        if (developer) facts.AddFact(Fact.DEV_ENABLED, null);
        // This frame passes before the module is made, so it has to pick up facts that were
        // already set rather than wait for a change.
        host.Step(Frame);
        var module = Module<FPSModule>(_ => { });
        host.Step(Frame);
        Assert.Equal(shown, module.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheReturnButtonShowsWithItsFactAndRunsTheActionTheFeatureGave()
    {
        var module = Module<ReturnButtonModule>(m =>
        {
            // The button must be a child before Init, since the module is given no field for it.
            var button = new GameObject("Button");
            button.Transform.SetParent(m.Transform, false);
            button.AddComponent<Button>();
        });
        Assert.False(module.GameObject.ActiveSelf);
        var returned = 0;
        var context = new ReturnButtonContext { onReturnButton = () => returned++ };
        facts.AddFact(Fact.RETURN_BUTTON_ACTIVATED, context);
        host.Step(Frame);
        Assert.True(module.GameObject.ActiveSelf);
        // Invokes the click event directly, with no pointer involved; the count of 1 also rules
        // out a doubled listener.
        module.GetComponentInChildren<Button>()!.OnClick.Invoke();
        Assert.Equal(1, returned);

        facts.RemoveFact(Fact.RETURN_BUTTON_ACTIVATED);
        host.Step(Frame);
        Assert.False(module.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Ready from a progress of 1 upwards, so the 0.25 row is still cooling down and the 1 row is
    /// not.
    /// </summary>
    private sealed class Cooling : Behaviour, IWaitedInteractive
    {
        public float progress;
        public float GetProgress() => progress;
        public bool IsReady() => progress >= 1f;
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(1f, false)]
    public void TheCoolingDownBarShowsOverAnObjectThatIsNotReadyYet(float progress, bool shown)
    {
        var module = Module<WaitedInteraciveModule>(m =>
        {
            m.holder = new GameObject("Holder");
            m.slider = new GameObject("Slider").AddComponent<Slider>();
        });
        var target = new GameObject("Well");
        target.AddComponent<Cooling>().progress = progress;
        facts.AddFact(Fact.IN_FRONT_OF_WAITED_INTERACTIVE, new InteractiveObjectContext { obj = target });
        host.Step(Frame);
        Assert.Equal(shown, module.holder!.ActiveSelf);
        // The slider is checked only while the bar shows, and takes the progress unscaled: 0.25
        // stays 0.25.
        if (shown) Assert.Equal(progress, module.slider!.Value);
    }

    private sealed class Hovering : Behaviour, global::Common.Behaviours.IHoverVehicle
    {
        public float velocity { get; set; }
    }

    /// <summary>
    /// The darkening is not linear: half of speed 5 already gives 0.75, and from 5 upwards alpha
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2.5f, 0.75f)]
    [InlineData(5f, 1f)]
    [InlineData(12f, 1f)]
    public void TheVehicleFrameDarkensWithTheHoverVehiclesSpeed(float speed, float alpha)
    {
        var module = Module<VignetteModule>(m => m.vignette = new GameObject("Vignette").AddComponent<Image>());
        var car = new GameObject("HoverCar");
        // The fact names the car, but the hover component sits on its child, so the module has to
        // search below the object it is given.
        var body = new GameObject("Body");
        body.Transform.SetParent(car.Transform, false);
        body.AddComponent<Hovering>().velocity = speed;
        facts.AddFact(Fact.IN_VEHICLE, new InteractiveObjectContext { obj = car });
        host.StepFrames(2, Frame);

        // The frame is active even at speed 0, where its alpha is 0: being in the vehicle switches
        // it, and speed sets only the alpha.
        Assert.True(module.vignette!.GameObject.ActiveSelf);
        Assert.Equal(alpha, module.vignette.Color.A, 3);

        facts.RemoveFact(Fact.IN_VEHICLE);
        host.StepFrames(2, Frame);
        Assert.False(module.vignette.GameObject.ActiveSelf);
    }
}
