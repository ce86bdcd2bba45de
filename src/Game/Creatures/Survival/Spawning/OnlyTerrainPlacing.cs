using Tessaly;

namespace SurvivalMobSpawning;

/// Monsters come out on grass.
public class OnlyTerrainPlacing : AbstractSpawnPlacingBehaviour
{
    public override ushort placingBlockId => Engine.usefulIDs.grassBlockID;
}
