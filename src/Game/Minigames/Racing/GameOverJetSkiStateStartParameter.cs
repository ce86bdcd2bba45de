using Common.Managers.States;

namespace TrafficRacer;

/// What the finished run brought.
public class GameOverJetSkiStateStartParameter : StartParameter
{
    public float distance;
    public int coins;
}
