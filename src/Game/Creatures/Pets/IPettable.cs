namespace Gameplay;

/// A creature that may be put on the list of those the player is allowed to tame.
public interface IPettable
{
    void AddToWhiteList();
}
