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

    public TopBarTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static TopBarController Bar()
    {
        var bar = new GameObject("TopBar").AddComponent<TopBarController>();
        (bar.backButton, bar.settingsButton, bar.addCoinsButton) = (Button("Back"), Button("Settings"), Button("Coins"));
        return bar;
    }

    private static Button Button(string name) => new GameObject(name).AddComponent<Button>();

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

        bar.OnAddCoins();
        run.Step(0.3f);
        Assert.IsType<WatchXAdsPopUpState>(run.Machine.currentState);
        Assert.False(bar.addCoinsButton!.Interactable);
        // Refreshed while the offer is open: still off.
        bar.RefreshButtons(TopBarController.TopBarMode.Back, null);
        Assert.False(bar.addCoinsButton.Interactable);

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
        bar.RefreshButtons(TopBarController.TopBarMode.Back, () => ran++);
        bar.OnReturn();
        Assert.Equal(1, ran);

        bar.OnSettings();
        run.Step(0.3f);
        Assert.IsType<SettingsState>(run.Machine.currentState);
        bar.RefreshButtons(TopBarController.TopBarMode.Back, null);
        bar.OnReturn();
        run.Step(0.3f);
        Assert.IsType<global::States.GameplayState>(run.Machine.currentState);
    }

    [Fact]
    public void TheSettingsStoreTheChosenSteeringAndCameraAndMarkThem()
    {
        TrafficGlobalData.steeringMode = SteeringMode.LEFT_RIGHT;
        TrafficGlobalData.cameraMode = CameraMode.FPP;
        Bar().OnSettings();
        var settings = Assert.IsType<SettingsState>(run.Screen<SettingsState>());
        var view = settings.connector!;
        Assert.False(settings.allowGarageButton);

        view.analogButton!.OnClick.Invoke();
        view.chaseButton!.OnClick.Invoke();

        Assert.Equal((SteeringMode.ANALOG, CameraMode.TPP), (TrafficGlobalData.steeringMode, TrafficGlobalData.cameraMode));
        Assert.Equal(view.chosenColor, view.analogButton.GetComponent<Image>()!.Color);
        Assert.Equal(view.otherColor, view.leftRightButton!.GetComponent<Image>()!.Color);
        Assert.Equal(view.chosenColor, view.chaseButton.GetComponent<Image>()!.Color);
        view.closeButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<global::States.GameplayState>(run.Machine.currentState);
    }
}
