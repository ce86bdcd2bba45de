using UEM;

namespace Gameplay;

/// Holds once the player has travelled a distance while its facts exist; each fulfilment uses the distance up.
public class DistanceTraveledReq : TutorialRequirement
{
    // Longer steps are teleports, not travel.
    public const float MaxStep = 1.5f;

    public float distanceToTravel;
    public float currentDistance;
    private bool subscribed;

    public override void Init()
    {
        base.Init();
        // Every step would count once more for each further subscription.
        if (subscribed) return;
        subscribed = true;
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.DistanceTravelledEvent>(OnTravelled,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
    }

    private void OnTravelled(EventContext context)
    {
        if (context.EventObject is Events.DistanceTravelledEvent step) InformOnPlayerWalk(step.distanceTravelled);
    }

    public void InformOnPlayerWalk(float distance)
    {
        if (distance <= MaxStep && base.IsFulfilled()) currentDistance += distance;
    }

    public override bool IsFulfilled()
    {
        if (currentDistance < distanceToTravel) return false;
        currentDistance = 0;
        return true;
    }
}
