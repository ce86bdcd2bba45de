using Common.Managers.States;

namespace TrafficRacer;

/// What a finished car run brought: kilometres, the coins to show (distance and overtakes), and its scores.
public class GameOverStateStartParameter : StartParameter
{
    public float distance;
    public float coins;
    public bool goToGarage;
    public int combo;
    public float points;
}
