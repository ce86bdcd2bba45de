namespace Common.Utils;

public partial class SimplexNoise
{
    /// One lattice vertex of a region list: its offset from the cell origin and its displacement, then the next vertex.
    private sealed class Contribution2
    {
        public readonly float dx, dy;
        public readonly int xsb, ysb;
        public Contribution2? Next;

        public Contribution2(float multiplier, int xsb, int ysb)
        {
            this.xsb = xsb;
            this.ysb = ysb;
            dx = -xsb - multiplier * SQUISH_2D;
            dy = -ysb - multiplier * SQUISH_2D;
        }
    }
}
