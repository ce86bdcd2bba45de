namespace Gameplay;

/// A person of the world, whose looks and behaviour come from one random value.
public class HumanMob : Mob
{
    public HumanParameters? parameters;

    public void Init(HumanParameters humanParameters) => parameters = humanParameters;

    /// What one random value in 0..1 makes of a person.
    public sealed class HumanParameters(float random)
    {
        public float Random { get; } = Math.Clamp(random, 0f, 1f);
    }
}
