using Platform.Physics;

namespace Minigames.Trains;

/// The buffers behind the platform: every car running into them stops the train there and then.
public class TrainForceStopArea : Behaviour, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => ForceStopTheTrain();

    public void ForceStopTheTrain() => MetroEvents.Raise(new TrainForcedToStopEvent(), this);
}
