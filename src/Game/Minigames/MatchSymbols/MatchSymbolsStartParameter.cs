using Common.Managers.States;

namespace States;

/// What the chest pays once the lock is open: the action takes whether the prize was doubled.
public class MatchSymbolsStartParameter : StartParameter
{
    public Action<bool>? onVictory;
    /// The undoubled prize the popup shows.
    public int baseRewardValue;
    /// The picture of what is won, shown beside the prize.
    public Platform.Rendering.Sprite? prizeSprite;
}
