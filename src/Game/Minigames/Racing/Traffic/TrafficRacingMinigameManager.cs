/*
 * Runs the racer's scene from start to exit: Init puts the mobs to sleep and pushes the garage
 * state, ProcessParameter activates the scene and keeps its name, and ExitGame, also called on
 * Esc, hands that name to ReturnToWorld.
 */
using Common.Managers;
using Gameplay;
using Platform.Input;

namespace Minigames.Racing;

/// The car racer's scene: the world's mobs sleep, the garage opens first, and Esc anywhere leads back to the world.
public class TrafficRacingMinigameManager : AbstractMinigameManager
{
    public static TrafficRacingMinigameManager? get { get; private set; }

    public MobsManager? mobsManager;
    public string sceneName = "";

    protected override void Awake() => get = this;

    protected override void OnDestroy()
    {
        // Clears the reference only while it still points here, so destroying an older manager
        // does not drop a newer one.
        if (get == this) get = null;
    }

    public override void Init(MinigameStartParameter parameter)
    {
        mobsManager = PutMobsToSleep();
        TrafficRacer.GameplayState.Machine?.PushState<TrafficRacer.TrafficGarageState>();
        base.Init(parameter);
    }

    public override void ProcessParameter(MinigameStartParameter parameter)
    {
        base.ProcessParameter(parameter);
        sceneName = ActivateOwnScene();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) ExitGame(null);
    }

    public override void ExitGame(Action? onExit) => ReturnToWorld(sceneName, onExit);
}
