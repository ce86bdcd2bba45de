namespace Common.Utils;

public partial class SimplexNoise
{
    /// One lattice vertex of a region list: its offset from the cell origin and its displacement, then the next vertex.
    private sealed class Contribution4
    {
        public readonly float dx, dy, dz, dw;
        public readonly int xsb, ysb, zsb, wsb;
        public Contribution4? Next;

        public Contribution4(float multiplier, int xsb, int ysb, int zsb, int wsb)
        {
            this.xsb = xsb;
            this.ysb = ysb;
            this.zsb = zsb;
            this.wsb = wsb;
            dx = -xsb - multiplier * SQUISH_4D;
            dy = -ysb - multiplier * SQUISH_4D;
            dz = -zsb - multiplier * SQUISH_4D;
            dw = -wsb - multiplier * SQUISH_4D;
        }
    }
}
