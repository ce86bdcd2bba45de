namespace Tessaly;

/// A pickup a block drops into the world (coins, ammunition): its value, where it starts and whether it is thrown out.
public interface IWorldPickup
{
    void Init(int amount, Vector3 position, bool randomForce);
}
