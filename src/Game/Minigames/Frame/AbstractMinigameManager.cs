using Common.Managers;
using Platform.Core;

namespace Gameplay;

/// The manager of a minigame scene: takes the start parameter and leads back to the world.
public abstract class AbstractMinigameManager : Behaviour
{
    public MinigameStartParameter? customParameter;
    public bool useCustomParameter;
    public Minigame? minigame;
    public MinigameSingleConfig? playerConfig;
    public MinigameSingleConfig? gameConfig;
    public bool wasInit;

    /// A scene started on its own keeps its authored parameter; the level's one handed over later is ignored.
    protected override void Start()
    {
        if (!useCustomParameter || customParameter == null) return;
        Init(customParameter);
        wasInit = true;
    }

    public virtual void Init(MinigameStartParameter parameter)
    {
        if (!wasInit) ProcessParameter(parameter);
    }

    public virtual void ProcessParameter(MinigameStartParameter parameter)
    {
        minigame = parameter.minigame as CustomSceneMinigame;
        playerConfig = parameter.GetPlayerConfig(parameter.playerConfig);
        gameConfig = parameter.GetGameConfig(parameter.gameConfig);
    }

    /// The world's mobs sleep while the scene runs; the way back wakes them.
    protected static MobsManager? PutMobsToSleep()
    {
        var mobs = Manager.GetIfPresent<MobsManager>();
        if (mobs != null) mobs.GameObject.SetActive(false);
        return mobs;
    }

    /// The minigame's own scene becomes the active one; its name is what the way back unloads.
    protected string ActivateOwnScene()
    {
        var name = (minigame as CustomSceneMinigame)?.sceneToLoad ?? "";
        var scene = SceneManager.GetSceneByName(name);
        if (scene.IsLoaded) SceneManager.SetActiveScene(scene);
        return name;
    }

    /// Returns to the world; `onExit` runs once the world's gameplay is loaded again.
    public abstract void ExitGame(Action? onExit);

    /// The way back every scene manager takes, in the order the world relies on.
    public static void ReturnToWorld(string sceneName, Action? onExit)
    {
        var mobs = Manager.GetIfPresent<MobsManager>();
        if (mobs != null) mobs.GameObject.SetActive(true);
        if (SceneManager.GetSceneByName(sceneName).IsLoaded) SceneManager.UnloadSceneAsync(sceneName);
        Platform.Physics.Physics.AutoSimulation = true;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // The minigame's screens go with its scene, down to the stand-in it was handed over on: left in the stack,
        // they would keep the next visit's stand-in out of it and come back in place of the minigame.
        if (machine != null && machine.IsStateInStack<States.DummyState>()) machine.PopStatesUntil<States.DummyState>();
        machine?.SetState<States.LoadLevelState>(new States.LoadGameplayWithCallbackAfterStartParameter { onLoadAction = onExit });
    }
}
