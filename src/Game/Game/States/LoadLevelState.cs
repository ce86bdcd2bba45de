/*
 * Runs a scene load as three steps held in delegates: startLoading, isLoaded and onLoaded.
 * StartState clears them and has the start parameter fill them in, or falls back to the gameplay
 * scene. UpdateState then starts the load once, polls isLoaded, and calls onLoaded once, which
 * usually sets the next state.
 */
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.Audio;
using Platform.Rendering;
using Tessaly;

namespace States;

/// The loading screen shown while a scene loads; by default the gameplay scene, followed by the gameplay screen.
public class LoadLevelState : BrindleUIState<LoadLevelStateConnector>
{
    public const string GAMEPLAY_SCENE = "Gameplay";

    public StartParameter? parameter;
    public LoadLevelStateStartParameter? startParameter;
    public Action? startLoading;
    public Func<bool>? isLoaded;
    public Action? onLoaded;
    public Voxel? loadingBlock;
    public float loadIn;
    public bool waitingToLoad;

    public override bool showBannerBg => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        parameter = startParameter;
        // Cleared before the setup below, so no step of an earlier load survives when a parameter
        // sets only some of them.
        startLoading = null;
        isLoaded = null;
        onLoaded = null;
        if (startParameter is LoadLevelStateStartParameter loading)
        {
            this.startParameter = loading;
            loading.SetupLoadLevelState(this);
        }
        else
        {
            this.startParameter = null;
            InitDefaultBehaviour();
        }
        loadIn = Time.RealtimeSinceStartup;
        waitingToLoad = true;
        connector!.InitCube(loadingBlock);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // The comparison is strict: with loadIn at 12.0, an update at 12.0 still waits and one at
        // 12.02 starts the load, so the load never begins inside StartState.
        if (Time.RealtimeSinceStartup > loadIn && waitingToLoad)
        {
            startLoading?.Invoke();
            waitingToLoad = false;
        }
        if (isLoaded != null && isLoaded())
        {
            // Cleared before the call, so onLoaded runs once even if this state is updated again.
            isLoaded = null;
            onLoaded?.Invoke();
        }
    }

    public void InitDefaultBehaviour()
    {
        startLoading = LoadGameplay;
        onLoaded = () =>
        {
            connector?.DestroyCube();
            GlobalSettings.LoadSettings();
            Manager.Get<StateMachineManager>()?.SetState<GameplayState>(parameter);
        };
    }

    /// <summary>
    /// Only stores the step; isLoaded is set when the load really starts, so UpdateState cannot
    /// finish before then. The additive mode keeps the scenes already loaded.
    /// </summary>
    public void LoadScene(string name) => startLoading = () =>
    {
        var load = SceneManager.LoadSceneAsync(name, LoadSceneMode.Additive);
        isLoaded = () => load.IsDone;
    };

    /// <summary>
    /// The parameter here hides the field of the same name: the next state gets what the caller
    /// passed, not this screen's own start parameter.
    /// </summary>
    public void LoadStateAfter(Type stateType, StartParameter? parameter) => onLoaded = () =>
    {
        connector?.DestroyCube();
        Manager.Get<StateMachineManager>()?.SetState(stateType, parameter);
    };

    public void LoadGameplay()
    {
        // The gameplay scene brings its own listener.
        foreach (var camera in GameObject.FindObjectsByType<Camera>())
            if (camera.GetComponent<AudioListener>() is { } listener) listener.Enabled = false;
        var load = SceneManager.LoadSceneAsync(GAMEPLAY_SCENE, LoadSceneMode.Additive);
        isLoaded = () => load.IsDone;
    }
}
