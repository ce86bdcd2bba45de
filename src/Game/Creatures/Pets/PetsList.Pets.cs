namespace Gameplay;

public partial class PetsList
{
    /// One companion pet of the catalogue; two entries are the same pet when they name the same template.
    public struct Pets : IEquatable<Pets>
    {
        public GameObject? template;
        public bool spawnOnWorld;
        public bool unlocked;

        public readonly bool Equals(Pets other) => template == other.template;

        public override readonly bool Equals(object? obj) => obj is Pets other && Equals(other);

        public override readonly int GetHashCode() => template?.GetHashCode() ?? 0;

        public static bool operator ==(Pets left, Pets right) => left.Equals(right);

        public static bool operator !=(Pets left, Pets right) => !left.Equals(right);
    }
}
