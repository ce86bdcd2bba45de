/*
 * Covers a handful of small services that need little more than a headless host: screen
 * orientation, requirements, money, culture, torch, game events, vibration and the frame rate
 * display. Several of them keep static state, such as the event listeners, the vibration counter
 * and the process culture. Tests that touch those either put them back or compare against a value
 * read beforehand.
 */
using System.Globalization;
using Common.Managers;
using Common.Services;
using Common.Utils.GameEvents;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Common.Services;

public sealed class SmallServicesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Records the arguments that reach the two-argument test, which shows what the other overloads
    /// pass on.
    /// </summary>
    private sealed class RecordingRequirement : Requirement
    {
        public readonly List<(float, string)> Calls = new();

        public override bool CheckIfMet(float requiredAmount, string id)
        {
            Calls.Add((requiredAmount, id));
            return true;
        }
    }

    [Theory]
    [InlineData(ScreenOrientationManager.EOrientation.LANDSCAPE, false)]
    [InlineData(ScreenOrientationManager.EOrientation.PORTRAIT, true)]
    public void OrientationAllowsOnlyTheLayoutsTurns(ScreenOrientationManager.EOrientation orientation, bool portrait)
    {
        var obj = new GameObject("managers");
        // Kept inactive while the tree is built, so that the orientation is already set when
        // activation starts the managers.
        obj.SetActive(false);
        var child = new GameObject("orientation");
        child.Transform.SetParent(obj.Transform, false);
        child.AddComponent<ScreenOrientationManager>().orientation = orientation;
        obj.AddComponent<ManagersContainer>();
        obj.SetActive(true);
        host.Step();
        Assert.Equal(portrait, Screen.AutorotateToPortrait);
        Assert.Equal(portrait, Screen.AutorotateToPortraitUpsideDown);
        Assert.Equal(!portrait, Screen.AutorotateToLandscapeLeft);
        Assert.Equal(!portrait, Screen.AutorotateToLandscapeRight);
        // The orientation itself stays on automatic in both layouts; only the four permitted turns
        // differ.
        Assert.Equal(ScreenOrientation.AutoRotation, Screen.Orientation);
    }

    [Fact]
    public void RequirementFormsForwardToTheTwoArgumentTest()
    {
        var requirement = DataAsset.Create<RecordingRequirement>();
        requirement.CheckIfMet(5f);
        requirement.CheckIfMet(3f, "pony", "ignored");
        // Without an id the empty string is passed on, and the extra data of the three-argument
        // form is dropped.
        Assert.Equal([(5f, ""), (3f, "pony")], requirement.Calls);
        var never = DataAsset.Create<NeverFulfilledRequirement>();
        // Even a required amount of zero, or less, does not count as fulfilled.
        Assert.False(never.CheckIfMet(0f));
        Assert.False(never.CheckIfMet(-1f, "any", "data"));
    }

    [Theory]
    [InlineData("2.345", "2.35")]
    [InlineData("-2.345", "-2.35")]
    [InlineData("7", "7")]
    public void MoneyKeepsCentsRoundingHalvesAway(string given, string expected)
    {
        // The conversion rounds to two decimals with halves going away from zero. Rounding halves
        // to even would turn 2.345 into 2.34.
        Money money = decimal.Parse(given, CultureInfo.InvariantCulture);
        Assert.Equal(decimal.Parse(expected, CultureInfo.InvariantCulture), (decimal)money);
        Assert.Equal(money.Value, new Money(money).Value);
    }

    [Theory]
    [InlineData(typeof(CultureManager))]
    [InlineData(typeof(StartGame))]
    public void CreatingTheCultureSetterMakesNumbersInvariant(Type setter)
    {
        // Culture settings outlive the test, so they are saved here and restored in the finally
        // block.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentCulture);
        try
        {
            // Polish writes 1.5 with a comma, so the number check below can pass only if the
            // component changed the culture.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("pl-PL");
            // No frame is stepped: adding the component has to be enough to set the culture.
            new GameObject("setter").AddComponent(setter);
            Assert.Equal("1.5", 1.5f.ToString());
            Assert.Same(CultureInfo.InvariantCulture, CultureInfo.DefaultThreadCurrentCulture);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentCulture) = before;
        }
    }

    [Fact]
    public void TorchToggledTwiceIsAsItWas()
    {
        var torch = new GameObject("torch");
        var lights = new GameObject("player").AddComponent<HandheldLights>();
        lights.torch = torch;
        lights.TorchOn();
        // The object starts active, so the first call switches it off despite the method's name.
        Assert.False(torch.ActiveSelf);
        lights.TorchOn();
        Assert.True(torch.ActiveSelf);
    }

    [Fact]
    public void GameEventsReachListenersInOrderUntilRemoved()
    {
        var heard = new List<string>();
        GameEventsManager.OnGameEvent first = _ => heard.Add("first");
        GameEventsManager.OnGameEvent second = _ => heard.Add("second");
        // With no listener attached yet, this must pass without an error and leave nothing in the
        // list.
        GameEventsManager.Propagate(new GameEvent());
        GameEventsManager.listeners += first;
        GameEventsManager.listeners += second;
        GameEventsManager.Propagate(new GameEvent());
        GameEventsManager.listeners -= first;
        GameEventsManager.Propagate(new GameEvent());
        // The listeners are static, so one left attached would go on hearing events raised by
        // other tests.
        GameEventsManager.listeners -= second;
        Assert.Equal(["first", "second", "second"], heard);
    }

    [Fact]
    public void VibrationIsOnUntilSwitchedOffAndOnlyCountsOnTheDesktop()
    {
        Assert.True(Vibration.vibrationEnabled);
        Vibration.vibrationEnabled = false;
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Prefs.GetInt(Vibration.VIBRATION_ENABLED_KEY, -1));
        var before = Vibration.callCount;
        Vibration.Vibrate(50);
        Vibration.Vibrate();
        // The counter is static, hence the difference. Both overloads count their call even while
        // vibration is switched off.
        Assert.Equal(before + 2, Vibration.callCount);
        Assert.False(Vibration.HasVibrator());
    }

    [Fact]
    public void SmoothedFrameRateSettlesOnTheTrueOne()
    {
        var fps = new GameObject("fps").AddComponent<AvgFPS>();
        host.Step(0.02f);
        // After one frame of 0.02 s the smoothed value is still far above the true 50, so it needs
        // time to settle.
        Assert.True(fps.fps > 400f);
        host.StepFrames(120, 0.02f);
        // A precision of 0 compares whole numbers, so the value only has to round to 50.
        Assert.Equal(50f, fps.fps, 0);
    }
}
