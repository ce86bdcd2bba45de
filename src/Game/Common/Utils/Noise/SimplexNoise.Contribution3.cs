namespace Common.Utils;

public partial class SimplexNoise
{
    /// One lattice vertex of a region list: its offset from the cell origin and its displacement, then the next vertex.
    private sealed class Contribution3
    {
        public readonly float dx, dy, dz;
        public readonly int xsb, ysb, zsb;
        public Contribution3? Next;

        public Contribution3(float multiplier, int xsb, int ysb, int zsb)
        {
            this.xsb = xsb;
            this.ysb = ysb;
            this.zsb = zsb;
            dx = -xsb - multiplier * SQUISH_3D;
            dy = -ysb - multiplier * SQUISH_3D;
            dz = -zsb - multiplier * SQUISH_3D;
        }
    }
}
