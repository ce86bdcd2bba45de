using Common.Managers;

namespace WeeklyEvents;

/// The weekly build event running now. Events come from the backend; until one is delivered, an event given to
/// the manager runs for its length from the start of the game.
public class WeeklyEventManager : Manager
{
    public WeeklyEventDefinition? currentEvent;
    /// Seconds an event given to the manager lasts.
    public float eventLength = 7 * 24 * 3600;

    private DateTime endsAt;

    public bool eventsEnabled => currentEvent != null && timeLeft > 0;

    public float timeLeft => (float)Math.Max(0, (endsAt - WallClock.UtcNow).TotalSeconds);

    public override void Init() => endsAt = WallClock.UtcNow + TimeSpan.FromSeconds(eventLength);

    public WeeklyEventDefinition? GetCurrentEventDefinition() => eventsEnabled ? currentEvent : null;
}
