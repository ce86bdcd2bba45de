/*
 * Runs the whole game up to gameplay and checks the racer's top bar, the settings screen and the
 * control settings against the state machine. The bar is built by hand with three plain buttons,
 * while the screens are the real ones that the bar or the test pushes. A pushed or popped screen
 * needs some time to become current, so the tests step the run or fetch the screen through it
 * before looking. Choices are checked in the stored data as well as on the toggles.
 */
using Cars;
using Gameplay;
using GameUI;
using Game.Tests.World;
using Platform.UI;
using States;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The racer's top bar and settings screen in the whole game.
public sealed class TopBarTests : IDisposable
{
    private readonly MainSceneRun run = new();

    /// <summary>
    /// Gameplay has to be the current state first, as the tests push their screens on top of it and
    /// expect to come back to it.
    /// </summary>
    public TopBarTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The bar gets the three buttons its methods touch, so a test can call OnReturn, OnSettings or
    /// OnAddCoins without a click.
    /// </summary>
    private static TopBarController Bar()
    {
        var bar = new GameObject("TopBar").AddComponent<TopBarController>();
        (bar.backButton, bar.settingsButton, bar.addCoinsButton) = (Button("Back"), Button("Settings"), Button("Coins"));
        return bar;
    }

    private static Button Button(string name) => new GameObject(name).AddComponent<Button>();

    /// <summary>
    /// Back and settings are switched independently by the mode, so each of the four combinations
    /// has its row.
    /// </summary>
    [Theory]
    [InlineData(TopBarController.TopBarMode.Back, true, false)]
    [InlineData(TopBarController.TopBarMode.Settings, false, true)]
    [InlineData(TopBarController.TopBarMode.BackAndSettings, true, true)]
    [InlineData(TopBarController.TopBarMode.Hidden, false, false)]
    public void EachModeShowsItsButtons(TopBarController.TopBarMode mode, bool back, bool settings)
    {
        var bar = Bar();
        bar.RefreshButtons(mode, null);
        Assert.Equal((back, settings), (bar.backButton!.GameObject.ActiveSelf, bar.settingsButton!.GameObject.ActiveSelf));
    }

    [Fact]
    public void TheCoinsOfferIsAskedForOnceUntilTheBarIsRefreshedAfterItCloses()
    {
        var bar = Bar();
        bar.RefreshButtons(TopBarController.TopBarMode.Back, null);

        // Asking for coins opens the offer and turns the button off, so a second press cannot push
        // a second offer.
        bar.OnAddCoins();
        run.Step(0.3f);
        Assert.IsType<WatchXAdsPopUpState>(run.Machine.currentState);
        Assert.False(bar.addCoinsButton!.Interactable);
        // Refreshed while the offer is open: still off.
        bar.RefreshButtons(TopBarController.TopBarMode.Back, null);
        Assert.False(bar.addCoinsButton.Interactable);

        // Closing the offer is not enough by itself: the button comes back through the refresh
        // that follows, once the offer is no longer on the stack.
        run.Machine.PopState();
        run.Step(0.3f);
        bar.RefreshButtons(TopBarController.TopBarMode.Back, null);
        Assert.True(bar.addCoinsButton.Interactable);
    }

    [Fact]
    public void BackRunsTheGivenTransitionElsePopsTheScreen()
    {
        var bar = Bar();
        var ran = 0;
        // A given transition replaces the default, so OnReturn runs it once.
        bar.RefreshButtons(TopBarController.TopBarMode.Back, () => ran++);
        bar.OnReturn();
        Assert.Equal(1, ran);

        bar.OnSettings();
        run.Step(0.3f);
        Assert.IsType<SettingsState>(run.Machine.currentState);
        // With null in place of a transition the bar falls back to popping the top screen, here
        // the settings, which uncovers gameplay.
        bar.RefreshButtons(TopBarController.TopBarMode.Back, null);
        bar.OnReturn();
        run.Step(0.3f);
        Assert.IsType<global::States.GameplayState>(run.Machine.currentState);
    }

    [Fact]
    public void TheControlSettingsShowTheStoredChoicesAndStoreEveryChangeAtOnce()
    {
        // Known choices are stored before the screen opens, because the toggles take their state
        // from them when it is shown.
        TrafficGlobalData.steeringMode = SteeringMode.LEFT_RIGHT;
        TrafficGlobalData.cameraMode = CameraMode.FPP;
        Bar().OnSettings();
        var settings = run.Screen<SettingsState>();
        // Opened from the bar during a run, the settings offer no way to the garage, so the button
        // is hidden.
        Assert.False(settings.allowGarageButton);
        Assert.False(settings.connector!.garageButton!.GameObject.ActiveSelf);
        settings.connector.controlsButton!.OnClick.Invoke();
        var view = run.Screen<ControlSettingsState>().connector!;
        Assert.True(view.scheme1Toggle!.IsOn);

        view.scheme3Toggle!.IsOn = true;
        view.scheme2ToggleCamera!.IsOn = true;

        // Checked before Apply is pressed: flipping a toggle has already stored the choice.
        Assert.Equal((SteeringMode.ACCELEROMETER, CameraMode.TPP), (TrafficGlobalData.steeringMode, TrafficGlobalData.cameraMode));
        // Turning on the third scheme turns the first one off, and the backgrounds must follow
        // both changes, including that of the toggle nobody touched.
        Assert.False(view.scheme1Toggle.IsOn);
        Assert.Same(view.toggleOffBackground1, ((Image)view.scheme1Toggle.TargetGraphic!).Sprite);
        Assert.Same(view.toggleOnBackground1, ((Image)view.scheme3Toggle.TargetGraphic!).Sprite);
        // Apply closes the controls and the close button the settings, one screen each, which
        // leads back to gameplay.
        view.applyButton!.OnClick.Invoke();
        run.Screen<SettingsState>().connector!.closeButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<global::States.GameplayState>(run.Machine.currentState);
    }

    [Fact]
    public void AStoredSteeringNoSchemeHasShowsNoToggleOn()
    {
        // Written straight to the preferences, since 5 matches none of the three schemes. The
        // screen must open without picking one for the player.
        Platform.Storage.Prefs.SetInt(TrafficGlobalData.STEERING_KEY, 5);
        run.Machine.PushState<ControlSettingsState>();
        var view = run.Screen<ControlSettingsState>().connector!;
        Assert.False(view.scheme1Toggle!.IsOn || view.scheme2Toggle!.IsOn || view.scheme3Toggle!.IsOn);
    }

    [Theory]
    [InlineData(false, "SOUND ON")]
    [InlineData(true, "SOUND OFF")]
    public void TheSoundButtonMutesTheGameAndSaysSo(bool muteFirst, string shown)
    {
        // The start parameter is what brings the garage button back, unlike settings opened from
        // the bar.
        run.Machine.PushState<SettingsState>(new SettingsStateStartParameter { allowGarageButton = true });
        var settings = run.Screen<SettingsState>();
        Assert.True(settings.connector!.garageButton!.GameObject.ActiveSelf);
        var mixers = global::Common.Managers.Manager.Get<global::Gameplay.Audio.MixersManager>()!;
        Assert.False(mixers.mainMuted);
        // The first row leaves the button alone and checks the label as the screen opens; the
        // second presses it once, which must change both the mixer and the label.
        if (muteFirst) settings.connector.soundSettingsButton!.OnClick.Invoke();

        Assert.Equal(muteFirst, mixers.mainMuted);
        Assert.Equal(shown, settings.connector.soundText!.Value);
    }
}
