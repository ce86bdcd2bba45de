namespace Tessaly;

public partial class CommonTerrainGenerator
{
    /// Ice on the water surface, with holes where a second noise is low.
    public sealed class IceConfig
    {
        public bool enabled;
        public float airHoleSize = 0.1f;
        public float perlinInputScaler = 0.1f;
    }
}
