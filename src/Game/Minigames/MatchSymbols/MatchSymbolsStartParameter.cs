using Common.Managers.States;

namespace States;

/// What the chest pays once the lock is open: the action takes whether the prize was doubled.
public class MatchSymbolsStartParameter : StartParameter
{
    public Action<bool>? onVictory;
    /// The undoubled prize the popup shows.
    public int baseRewardValue;
}
