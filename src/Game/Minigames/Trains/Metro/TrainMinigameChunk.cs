using Platform.Rendering;
using UEM;

namespace Minigames.Trains;

/// One section of the metro line: its track, where the next section joins, its speed limit and what shows while the
/// engine is on it.
public class TrainMinigameChunk : Behaviour
{
    public bool hasSpeedLimit;
    public float speedLimit;
    public CameraPath? track;
    public Transform? nextChunkSpawnPoint;
    public List<GameObject> stuffToActivateOnEnter = [];
    public List<GameObject> stuffToDeactivateOnGameRestart = [];

    public float TrackLength => track?.Length ?? 0f;

    protected override void Start() => MetroEvents.Listen<TrainMinigameRestartedEvent>(OnRestarted);

    protected override void OnDestroy() => MetroEvents.Forget<TrainMinigameRestartedEvent>(OnRestarted);

    public void OnEnter()
    {
        foreach (var stuff in stuffToActivateOnEnter) stuff.SetActive(true);
    }

    public void OnLeave()
    {
        foreach (var stuff in stuffToActivateOnEnter) stuff.SetActive(false);
    }

    private void OnRestarted(EventContext _)
    {
        foreach (var stuff in stuffToDeactivateOnGameRestart) stuff.SetActive(false);
    }
}
