namespace Gameplay;

/// A person of the world, whose looks and behaviour come from one random value.
public class HumanMob : AnimalMob
{
    public HumanParameters? parameters;

    public override void Init(InitializeParameter parameter)
    {
        if (parameter is HumanParameters human) parameters = human;
    }

    /// What one random value in 0..1 makes of a person.
    public sealed class HumanParameters(float random) : InitializeParameter
    {
        public float Random { get; } = Math.Clamp(random, 0f, 1f);
    }
}
