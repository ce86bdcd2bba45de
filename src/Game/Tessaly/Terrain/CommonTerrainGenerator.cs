namespace Tessaly;

/// The ordinary seeded landscape.
public partial class CommonTerrainGenerator : TerrainGenerator
{
    public OtherIDsConfig otherIDs = new();
}
