namespace Gameplay;

/// The volleyball game the pony plays, given by the minigames.
public interface IVolleyball
{
    void StartVolley();
}
