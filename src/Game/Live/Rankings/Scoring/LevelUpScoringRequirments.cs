/*
 * Copies the player's level into a ranking at the start and again at each level-up event, until it
 * is disposed.
 */
using Events;
using Gameplay;
using UEM;

namespace Rankings;

/// The ranking holds the player's level while this scores it.
public class LevelUpScoringRequirments : ScoringRequirement
{
    public override void Initialize(Ranking toScore)
    {
        base.Initialize(toScore);
        var bus = UniversalEventsMagistral.Instance;
        // Unregistering first keeps a repeated start from leaving two registrations.
        bus.UnregisterForEvent<LevelupEvent>(OnLevelUp);
        bus.RegisterForEvent<LevelupEvent>(OnLevelUp, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        Save();
    }

    /// <summary>
    /// The registration is made for the whole game, so the scoring stops only when this drops it.
    /// </summary>
    public override void Dispose() => UniversalEventsMagistral.Instance.UnregisterForEvent<LevelupEvent>(OnLevelUp);

    private void OnLevelUp(EventContext context) => Save();

    private void Save()
    {
        if (Common.Managers.Manager.GetIfPresent<ProgressManager>() is { } progress) scoredRanking?.SaveScore(progress.level, null, null);
    }
}
