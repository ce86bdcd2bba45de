using UEM;

namespace Minigames.Trains;

/// The station's own reaction to a train braking at it: a moment later the passengers start getting off.
public class MetroStationCrowd : Behaviour
{
    public TrainCutsceneManager? cutscenes;
    public float delay = 0.8f;

    private float leaveAt = -1f;

    protected override void Start()
    {
        MetroEvents.Listen<TrainForcedToStopEvent>(OnBraked);
        MetroEvents.Listen<TrainStoppedProperlyEvent>(OnBraked);
    }

    protected override void OnDestroy()
    {
        MetroEvents.Forget<TrainForcedToStopEvent>(OnBraked);
        MetroEvents.Forget<TrainStoppedProperlyEvent>(OnBraked);
    }

    protected override void Update()
    {
        if (leaveAt < 0f || Time.Elapsed < leaveAt) return;
        leaveAt = -1f;
        cutscenes?.PlayCrowdExit();
    }

    // One leaving per stop, however many cars ran into the buffers.
    private void OnBraked(EventContext _)
    {
        if (leaveAt < 0f && cutscenes is { notifyOnExit: false }) leaveAt = Time.Elapsed + delay;
    }
}
