/*
 * One test follows LoadingCube.instance from the first loading screen through the title and the
 * level loading screen into gameplay. Connector fetches a state's live view from the state
 * machine, and FilmedCube checks that the view's camera sees the cube and hands it back, so the
 * object can be compared between screens. The steps depend on their order, as each starts on the
 * screen the last one reached.
 */
using Common.Managers.States.UI;
using Gameplay;
using Platform.Rendering;
using States;

namespace Game.Tests.Game.Startup;

/// The loading screens film the one loading cube: the first screen makes it, the level loading screen shows it again,
/// and the loaded world ends it.
public sealed class LoadingCubeOnScreenTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void BothLoadingScreensFilmTheOneCubeUntilTheWorldHasLoaded()
    {
        LoadingStateConnector? first = null;
        // The condition assigns the view on each poll, so the poll that succeeds leaves it in the
        // variable for the checks below.
        Assert.True(boot.StepUntil(() => (first = Connector<LoadingState, LoadingStateConnector>()) != null
            && first.GetComponentInChildren<ModelPreviewCamera>()!.previewCamera!.Enabled, 30), "The loading screen never filmed its cube.");
        var cube = FilmedCube(first!);

        var title = boot.ToTitle();
        // On the title the cube is switched off but not destroyed, which lets the second screen
        // show the same object.
        Assert.False(cube.GameObject.ActiveSelf);

        title.connector!.startButton!.OnClick.Invoke();
        LoadLevelStateConnector? second = null;
        Assert.True(boot.StepFinelyUntil(() => (second = Connector<LoadLevelState, LoadLevelStateConnector>()) != null
            && second.GetComponentInChildren<ModelPreviewCamera>()!.previewCamera!.Enabled), "The level loading screen never filmed the cube.");
        Assert.Same(cube, FilmedCube(second!));

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30), "The gameplay screen did not come up.");
        Assert.Null(LoadingCube.instance);
    }

    /// <summary>
    /// Gives null while any link is missing, be it the manager, the state or its view, so callers
    /// can poll it from the first frame.
    /// </summary>
    private TConnector? Connector<TState, TConnector>() where TState : class where TConnector : UIConnector =>
        global::Common.Managers.Manager.GetIfPresent<global::Common.Managers.StateMachineManager>()?.GetStateInstance<TState>() is BrindleUIState<TConnector> { connector: { } view } ? view : null;

    // The cube of the screen on top, standing in its picture's camera's view, which films it into the picture.
    private static LoadingCube FilmedCube(UIConnector view)
    {
        var cube = LoadingCube.instance;
        Assert.NotNull(cube);
        Assert.True(cube.GameObject.ActiveInHierarchy);
        // Six faces with four corners each make 24, as corners are not shared between faces.
        Assert.Equal(24, cube.mesh!.Vertices.Length);
        Assert.NotNull(cube.meshRenderer!.SharedMaterial!.MainTexture);
        var film = view.GetComponentInChildren<ModelPreviewCamera>()!;
        var camera = film.previewCamera!;
        Assert.True(camera.Enabled);
        Assert.Same(camera.TargetTexture, film.GetComponent<Platform.UI.RawImage>()!.Texture);
        var seen = camera.WorldToViewportPoint(cube.meshRenderer.Bounds.Center);
        Assert.InRange(seen.X, 0.4f, 0.6f);
        Assert.InRange(seen.Y, 0.4f, 0.6f);
        // A point behind the camera can also project to the middle of the view, so the depth has
        // to be positive too.
        Assert.True(seen.Z > 0);
        return cube;
    }
}
