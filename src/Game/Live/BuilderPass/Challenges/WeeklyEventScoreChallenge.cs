/*
 * Adds the amount carried by each weekly event point report to the score as it comes, from
 * InitializeListener until DisposeListener.
 */
using UEM;

namespace BuilderPass;

/// Points won for the weekly event.
public class WeeklyEventScoreChallenge : BuilderPassChallenge
{
    public override void InitializeListener() => Listen<Events.WeeklyEventPointAddedEvent>(OnPoints);

    public override void DisposeListener() => StopListening<Events.WeeklyEventPointAddedEvent>(OnPoints);

    private void OnPoints(EventContext context) => AddScore(context.Translate<Events.WeeklyEventPointAddedEvent>().amount);
}
