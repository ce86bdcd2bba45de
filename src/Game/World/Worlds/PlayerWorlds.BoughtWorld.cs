/*
 * Records one owned world; equal names share a hash, yet a record equals only itself.
 */
namespace Gameplay;

public partial class PlayerWorlds
{
    [Serializable]
    public class BoughtWorld
    {
        public string name = "";
        public double timestamp;

        public override int GetHashCode() => name.GetHashCode();

        public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    }
}
