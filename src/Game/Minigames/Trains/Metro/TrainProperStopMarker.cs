using Platform.Physics;
using UEM;

namespace Minigames.Trains;

/// The station's platform zone: a train brought to a standstill inside it has stopped well, once.
public class TrainProperStopMarker : Behaviour, ITriggerHandler
{
    public bool stoppedHere;

    protected override void Start()
    {
        stoppedHere = false;
        MetroEvents.Listen<TrainForcedToStopEvent>(OnTrainFailedToStop);
    }

    protected override void OnDestroy() => MetroEvents.Forget<TrainForcedToStopEvent>(OnTrainFailedToStop);

    public void OnTriggerStay(Collider other)
    {
        if (stoppedHere || TrainMinigameManager.get?.trainController is not { } train || train.speed > float.Epsilon) return;
        stoppedHere = true;
        MetroEvents.Raise(new TrainStoppedProperlyEvent(), this);
    }

    // After running into the buffers no good stop can follow.
    private void OnTrainFailedToStop(EventContext _) => stoppedHere = true;
}
