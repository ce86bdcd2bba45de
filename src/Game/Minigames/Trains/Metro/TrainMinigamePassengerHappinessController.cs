using UEM;

namespace Minigames.Trains;

/// How happy the passengers are, from -1 to 1: good and bad stops and turns move it, and so does keeping to the
/// speed limits; it pays the run's bonus.
public class TrainMinigamePassengerHappinessController : Behaviour
{
    public float currentHappiness;
    public float badStopChange = -0.2f;
    public float goodStopChange = 0.25f;
    public float badTurnChange = -0.2f;
    public float goodTurnChange = 0.2f;
    public float speedChangePerSecond = 0.01f;
    // Starting full makes the first check come on the first frame.
    public float timeSinceLastSpeedCheck = 1f;

    protected override void Start()
    {
        MetroEvents.Listen<TrainForcedToStopEvent>(OnForcedStop);
        MetroEvents.Listen<TrainStoppedProperlyEvent>(OnGoodStop);
        MetroEvents.Listen<TrainTurned>(OnTurned);
        MetroEvents.Listen<TrainMinigameRestartedEvent>(OnRestarted);
    }

    protected override void OnDestroy()
    {
        MetroEvents.Forget<TrainForcedToStopEvent>(OnForcedStop);
        MetroEvents.Forget<TrainStoppedProperlyEvent>(OnGoodStop);
        MetroEvents.Forget<TrainTurned>(OnTurned);
        MetroEvents.Forget<TrainMinigameRestartedEvent>(OnRestarted);
    }

    public void ChangeHappiness(float toAdd) => currentHappiness = Math.Clamp(currentHappiness + toAdd, -1f, 1f);

    public void ResetHappiness() => currentHappiness = 0f;

    /// At most once a second: on a section with a limit, keeping to it pleases the passengers and speeding does not.
    public void CheckSpeed(float dt)
    {
        timeSinceLastSpeedCheck += dt;
        if (timeSinceLastSpeedCheck < 1f) return;
        timeSinceLastSpeedCheck = 0f;
        if (TrainMinigameManager.get?.trainController is not { currentChunk: { hasSpeedLimit: true } chunk } train) return;
        ChangeHappiness(train.speed <= chunk.speedLimit ? speedChangePerSecond : -speedChangePerSecond);
    }

    protected override void Update() => CheckSpeed(Time.DeltaTime);

    private void OnForcedStop(EventContext _) => ChangeHappiness(badStopChange);

    private void OnGoodStop(EventContext _) => ChangeHappiness(goodStopChange);

    private void OnTurned(EventContext c)
    {
        if (c.EventObject is TrainTurned turned) ChangeHappiness(turned.goodTurn ? goodTurnChange : badTurnChange);
    }

    private void OnRestarted(EventContext _) => ResetHappiness();
}
