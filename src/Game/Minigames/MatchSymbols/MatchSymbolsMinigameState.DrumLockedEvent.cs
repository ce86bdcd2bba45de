namespace States;

public partial class MatchSymbolsMinigameState
{
    /// A drum reached its target; the drum sends it.
    public class DrumLockedEvent
    {
    }
}
