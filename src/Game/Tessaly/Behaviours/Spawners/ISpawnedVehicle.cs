namespace Tessaly;

/// A vehicle that a placed block turns into; told which block it came from.
public interface ISpawnedVehicle
{
    void InitAfterSpawnByPlayer(int blockId);
}
