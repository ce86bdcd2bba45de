/*
 * The constructor sets up a returning player in the main scene, and each test then drives the
 * state machine of that run. The tests cover the way to the title, the double press on play, and
 * two kinds of LoadLevelState parameter: one loads a scene and runs an action, the other only
 * changes state. Results are read from the current state, the log and the list of scenes.
 */
using Common.Managers.States;
using Game.Tests.World;
using Platform.Diagnostics;
using Platform.Storage;
using States;

namespace Game.Tests.Game;

public sealed class StartupStatesTests : IDisposable
{
    /// <summary>
    /// Carries no data; it is only compared by reference.
    /// </summary>
    private sealed class Marker : StartParameter;

    private readonly MainSceneRun run;

    public StartupStatesTests()
    {
        // A returning player: the policy was accepted on an earlier run.
        var prepare = new MainSceneRun();
        // Both values have to be stored before the restart below, so that the new start finds
        // them.
        Prefs.SetInt(LoadingState.defaultRodoKey, 1);
        Prefs.SetInt("starting.policy.shown", 1);
        prepare.Env.Restart();
        run = prepare;
        // Scenes are loaded by name, so both are registered before the first load; the gameplay
        // scene is needed later, when a test enters the world.
        global::Scenes.MainScene.Register();
        global::Scenes.GameplayScene.Register();
        SceneManager.LoadSceneAsync(global::Scenes.MainScene.NAME, LoadSceneMode.Additive);
        run.Env.Host.Step();
    }

    public void Dispose() => run.Dispose();

    private State? Current => run.Machine.currentState;

    [Fact]
    public void AReturningPlayerGetsTheTitleAtOnceAfterConsentWithNoPopup()
    {
        // The ads wait keeps its fifteen-second limit, but ends as soon as the ad network has its first interstitial.
        run.Step(2f);
        Assert.IsType<TitleState>(Current);
        Assert.Single(run.Env.Logged(LogLevel.Info), m => m == "Consent specified");
    }

    [Fact]
    public void TwoPressesOnPlayLoadTheWorldOnce()
    {
        run.Machine.SetState<TitleState>();
        run.Env.Host.Step();
        var title = (TitleState)Current!;
        title.OnStart();
        // No frame passes between the presses, so the second one arrives before the first has been
        // stepped any further.
        title.OnStart();
        run.Step(1);
        Assert.IsType<GameplayState>(Current);
        var scenes = Enumerable.Range(0, SceneManager.SceneCount).Select(SceneManager.GetSceneAt);
        // The state alone would not reveal a second load, since GameplayState would be current
        // either way, so the scenes of that name are counted.
        Assert.Single(scenes, s => s.Name == global::Scenes.GameplayScene.NAME);
    }

    [Fact]
    public void ACallbackLoadSetsItsStateAndRunsItsActionOnceTheSceneIsIn()
    {
        var marker = new Marker();
        StartParameter? received = null;
        var sceneLoadedFirst = false;
        run.Machine.SetState<LoadLevelState>(new LoadLevelAndCallbackStartParameter
        {
            sceneToLoadName = global::Scenes.GameplayScene.NAME,
            stateType = typeof(GameplayState),
            parameter = marker,
            onLoadAction = () =>
            {
                received = marker;
                // Read inside the action, because after the steps below the scene would be loaded
                // whichever came first.
                sceneLoadedFirst = SceneManager.GetSceneByName(global::Scenes.GameplayScene.NAME).IsLoaded;
            },
        });
        run.Step(1);
        Assert.IsType<GameplayState>(Current);
        Assert.Same(marker, received);
        Assert.True(sceneLoadedFirst);
    }

    [Fact]
    public void AStateOnlyParameterLoadsNoSceneAndSetsTheStateBehindTheScreen()
    {
        run.Machine.SetState<LoadLevelState>(new LoadLevelOnlyStateStartParameter { stateType = typeof(TitleState) });
        run.Step(0.5f);
        Assert.IsType<TitleState>(Current);
        Assert.False(SceneManager.GetSceneByName(global::Scenes.GameplayScene.NAME).IsLoaded);
    }
}
