using Common.Managers;

namespace Common.Behaviours;

/// The speed of the traffic racer's road, which its scenery and road texture move with; the minigames area says where it is read.
public static class RoadSpeed
{
    public static Func<float> source = () => 0f;

    public static float current
    {
        get
        {
            GameAreas.Join();
            return source();
        }
    }
}
