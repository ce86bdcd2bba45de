namespace Gameplay;

public partial class HumanMob
{
    /// What one random value in 0..1 makes of a person.
    public sealed class HumanParameters(float random) : InitializeParameter
    {
        public float Random { get; } = Math.Clamp(random, 0f, 1f);
    }
}
