using Tessaly;

namespace SurvivalMobSpawning;

/// Monsters come out of the water, further out than on land.
public class OnlyWaterPlacing : AbstractSpawnPlacingBehaviour
{
    public override ushort placingBlockId => Engine.usefulIDs.waterBlockID;

    // After the spawner's set-up has copied its own radii in.
    protected override void Start()
    {
        spawnRadiusMin = 15f;
        spawnRadiusMax = 80f;
    }

    public override Vector3 GetRandomSpawnPosition(GameObject player)
    {
        var position = base.GetRandomSpawnPosition(player);
        position.Y = (Engine.TerrainGenerator?.waterHeight ?? 12) + 2;
        return position;
    }

    protected override bool CellIsFree(ushort block) => block == 0 || block == placingBlockId;
}
