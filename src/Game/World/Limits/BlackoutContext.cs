using Common.Facts;

namespace LimitWorld;

/// How dark the screen gets towards the edge of a bounded world, from 0 to 1.
public class BlackoutContext : FactContext
{
    public float blackoutLevel;
}
