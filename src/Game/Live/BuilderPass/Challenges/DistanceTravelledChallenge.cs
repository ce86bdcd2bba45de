using Tessaly;
using UEM;

namespace BuilderPass;

/// Distance travelled in one way of moving; whole units are reported and the fraction waits for the next report.
public class DistanceTravelledChallenge : BuilderPassChallenge
{
    public PlayerMovement.Mode movementMode;
    public bool train;
    public bool underwater;
    /// Distance gathered and not yet reported; not saved.
    public float distanceCounter;

    public override void InitializeListener()
    {
        distanceCounter = 0;
        Listen<Events.DistanceTravelledEvent>(OnTravelled);
    }

    public override void DisposeListener() => StopListening<Events.DistanceTravelledEvent>(OnTravelled);

    private void OnTravelled(EventContext context)
    {
        var travelled = context.Translate<Events.DistanceTravelledEvent>();
        if (travelled.movementMode != movementMode || travelled.inTrain != train || travelled.underwater != underwater) return;
        distanceCounter += travelled.distanceTravelled;
        var whole = (int)distanceCounter;
        if (whole < 1) return;
        AddScore(whole);
        // The fraction is kept: many short steps add up to the distance really travelled.
        distanceCounter -= whole;
    }
}
