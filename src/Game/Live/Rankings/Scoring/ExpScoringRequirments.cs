/*
 * Copies the player's total experience into a ranking, once at the start and again at each
 * experience event.
 */
using Events;
using Gameplay;
using UEM;

namespace Rankings;

/// The ranking holds the player's experience of all time; it keeps listening once started.
public class ExpScoringRequirments : ScoringRequirement
{
    public override void Initialize(Ranking toScore)
    {
        base.Initialize(toScore);
        var bus = UniversalEventsMagistral.Instance;
        // Unregistering first keeps a repeated start from leaving two registrations.
        bus.UnregisterForEvent<ExpEvent>(OnExp);
        bus.RegisterForEvent<ExpEvent>(OnExp, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        Save();
    }

    private void OnExp(EventContext context) => Save();

    private void Save()
    {
        // Without a progress manager or a ranking nothing is saved.
        if (Common.Managers.Manager.GetIfPresent<ProgressManager>() is { } progress) scoredRanking?.SaveScore(progress.experienceAll, null, null);
    }
}
