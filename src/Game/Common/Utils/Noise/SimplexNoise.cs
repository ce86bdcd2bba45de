/*
 * Evaluates noise by summing the influence of lattice vertices near a point. The static
 * constructor turns the number tables into linked vertex lists, shared by all instances and only
 * read afterwards. Each instance shuffles its own permutation from the seed, so equal seeds give
 * equal noise. Evaluate skews the point onto the lattice, packs its place in the cell into a hash,
 * walks the list stored under that hash and scales the sum.
 */
namespace Common.Utils;

/// Seeded OpenSimplex noise in two, three and four dimensions, in single precision, through per-region lists of lattice vertices.
public partial class SimplexNoise
{
    /// <summary>
    /// For n dimensions the stretch is (1/sqrt(n+1) - 1)/n and the squish (sqrt(n+1) - 1)/n. They
    /// undo each other, so change them only as a pair.
    /// </summary>
    public const float STRETCH_2D = -0.21132487f;
    public const float SQUISH_2D = 0.36602542f;
    /// <summary>
    /// About 1/47 here, 1/103 in three dimensions and 1/30 in four; it scales the raw sum down to
    /// around -1..1.
    /// </summary>
    public const float NORM_2D = 0.021276595f;
    public const float STRETCH_3D = -0.16666667f;
    public const float SQUISH_3D = 0.33333334f;
    public const float NORM_3D = 0.009708738f;
    public const float STRETCH_4D = -0.1381966f;
    public const float SQUISH_4D = 0.309017f;
    public const float NORM_4D = 0.033333335f;

    /// <summary>
    /// Eight x, y pairs laid flat; perm2D holds the index at which a pair starts.
    /// </summary>
    private static readonly float[] gradients2D = [5, 2, 2, 5, -5, 2, -2, 5, 5, -2, 2, -5, -5, -2, -2, -5];
    private static readonly float[] gradients3D = BuildGradients3D();
    private static readonly float[] gradients4D = BuildGradients4D();

    /// <summary>
    /// The lengths match the bits of the hashes in Evaluate: 6, 11 and 20. Field initialisers run
    /// before the static constructor's body, so the arrays exist when it fills them.
    /// </summary>
    private static readonly Contribution2?[] lookup2D = new Contribution2?[64];
    private static readonly Contribution3?[] lookup3D = new Contribution3?[2048];
    private static readonly Contribution4?[] lookup4D = new Contribution4?[1 << 20];

    private readonly byte[] perm = new byte[256];
    private readonly byte[] perm2D = new byte[256];
    private readonly byte[] perm3D = new byte[256];
    private readonly byte[] perm4D = new byte[256];

    static SimplexNoise()
    {
        FillLookup(SimplexNoiseTables.Base2D, SimplexNoiseTables.Regions2D, SimplexNoiseTables.LookupPairs2D, 2, lookup2D,
            o => new Contribution2(o[0], o[1], o[2]), (c, next) => c.Next = next);
        FillLookup(SimplexNoiseTables.Base3D, SimplexNoiseTables.Regions3D, SimplexNoiseTables.LookupPairs3D, 3, lookup3D,
            o => new Contribution3(o[0], o[1], o[2], o[3]), (c, next) => c.Next = next);
        FillLookup(SimplexNoiseTables.Base4D, SimplexNoiseTables.Regions4D, SimplexNoiseTables.LookupPairs4D, 4, lookup4D,
            o => new Contribution4(o[0], o[1], o[2], o[3], o[4]), (c, next) => c.Next = next);
    }

    /// <summary>
    /// Seeded from the clock, so the pattern differs between runs; pass a seed to get a repeatable
    /// one.
    /// </summary>
    public SimplexNoise() : this(WallClock.Now.Ticks) { }

    public SimplexNoise(long seed)
    {
        var source = new byte[256];
        for (var i = 0; i < 256; i++) source[i] = (byte)i;
        unchecked
        {
            // Three rounds of a linear congruential generator spread the seed's bits before the
            // first draw. The products are meant to wrap at 64 bits, hence the unchecked block.
            seed = seed * 6364136223846793005L + 1442695040888963407L;
            seed = seed * 6364136223846793005L + 1442695040888963407L;
            seed = seed * 6364136223846793005L + 1442695040888963407L;
            for (var i = 255; i >= 0; i--)
            {
                seed = seed * 6364136223846793005L + 1442695040888963407L;
                var r = (int)((seed + 31) % (i + 1));
                // The remainder takes the sign of the seed, so a negative one is moved into 0..i:
                // with i = 9, -3 becomes 7.
                if (r < 0) r += i + 1;
                perm[i] = source[r];
                // Keeps an even number from 0 to 14, the start of a pair in gradients2D; 200 gives
                // 8.
                perm2D[i] = (byte)(perm[i] & 0x0E);
                // One of 24 triples, as a start index from 0 to 69; 200 gives 8 * 3 = 24.
                perm3D[i] = (byte)(perm[i] % 24 * 3);
                // A multiple of 4 up to 252, the start of one of the 64 groups in gradients4D.
                perm4D[i] = (byte)(perm[i] & 0xFC);
                // Fills the drawn slot with the last unused value, so each byte value is drawn
                // exactly once.
                source[r] = source[i];
            }
        }
    }

    public static int FastFloor(float x)
    {
        // The cast truncates toward zero, so negative fractions need one step down: -1.5 becomes
        // -1, then -2.
        var xi = (int)x;
        return x < xi ? xi - 1 : xi;
    }

    public float Evaluate(float x, float y)
    {
        // Skews the point so that the lattice cells become unit squares and flooring finds the
        // cell.
        var stretchOffset = (x + y) * STRETCH_2D;
        float xs = x + stretchOffset, ys = y + stretchOffset;
        int xsb = FastFloor(xs), ysb = FastFloor(ys);
        // Skews the cell's origin back, so dx0 and dy0 are distances in the caller's space.
        var squishOffset = (xsb + ysb) * SQUISH_2D;
        float dx0 = x - (xsb + squishOffset), dy0 = y - (ysb + squishOffset);
        float xins = xs - xsb, yins = ys - ysb;
        var inSum = xins + yins;
        // Each comparison of the fractions takes its own bits, and together they name the region
        // of the cell. Fractions 0.7 and 0.2 give 1 | 0 | 4 | 16 = 21. The lookup pairs are keyed
        // by this layout, so the two must change together.
        var hash = (int)(xins - yins + 1) | (int)inSum << 1 | (int)(inSum + yins) << 2 | (int)(inSum + xins) << 4;

        var value = 0f;
        for (var c = lookup2D[hash]; c != null; c = c.Next)
        {
            float dx = dx0 + c.dx, dy = dy0 + c.dy;
            var attn = 2 - dx * dx - dy * dy;
            // Vertices at a distance of sqrt(2) or more add nothing. The test must come before the
            // squaring, which would turn a negative value positive.
            if (attn <= 0) continue;
            // The masks keep the indexes in 0..255 for negative cells too, and make the lattice
            // hash repeat every 256 cells.
            var i = perm2D[(perm[(xsb + c.xsb) & 0xFF] + ysb + c.ysb) & 0xFF];
            var valuePart = gradients2D[i] * dx + gradients2D[i + 1] * dy;
            // Squared here and again in the sum, giving a fourth power that fades smoothly to zero
            // at the edge.
            attn *= attn;
            value += attn * attn * valuePart;
        }
        return value * NORM_2D;
    }

    public float Evaluate(float x, float y, float z)
    {
        var stretchOffset = (x + y + z) * STRETCH_3D;
        float xs = x + stretchOffset, ys = y + stretchOffset, zs = z + stretchOffset;
        int xsb = FastFloor(xs), ysb = FastFloor(ys), zsb = FastFloor(zs);
        var squishOffset = (xsb + ysb + zsb) * SQUISH_3D;
        float dx0 = x - (xsb + squishOffset), dy0 = y - (ysb + squishOffset), dz0 = z - (zsb + squishOffset);
        float xins = xs - xsb, yins = ys - ysb, zins = zs - zsb;
        var inSum = xins + yins + zins;
        // Three one-bit orderings of the fractions, then four two-bit sums. Fractions 0.6, 0.3 and
        // 0.2 give 1 + 2 + 4 + 8 + 32 + 128 + 512 = 687.
        var hash = (int)(yins - zins + 1) | (int)(xins - yins + 1) << 1 | (int)(xins - zins + 1) << 2 | (int)inSum << 3
            | (int)(inSum + zins) << 5 | (int)(inSum + yins) << 7 | (int)(inSum + xins) << 9;

        var value = 0f;
        for (var c = lookup3D[hash]; c != null; c = c.Next)
        {
            float dx = dx0 + c.dx, dy = dy0 + c.dy, dz = dz0 + c.dz;
            var attn = 2 - dx * dx - dy * dy - dz * dz;
            if (attn <= 0) continue;
            // Hashes x, then y, then z, each step feeding the next; a different order would give
            // different noise for the same seed.
            var i = perm3D[(perm[(perm[(xsb + c.xsb) & 0xFF] + ysb + c.ysb) & 0xFF] + zsb + c.zsb) & 0xFF];
            var valuePart = gradients3D[i] * dx + gradients3D[i + 1] * dy + gradients3D[i + 2] * dz;
            attn *= attn;
            value += attn * attn * valuePart;
        }
        return value * NORM_3D;
    }

    public float Evaluate(float x, float y, float z, float w)
    {
        var stretchOffset = (x + y + z + w) * STRETCH_4D;
        float xs = x + stretchOffset, ys = y + stretchOffset, zs = z + stretchOffset, ws = w + stretchOffset;
        int xsb = FastFloor(xs), ysb = FastFloor(ys), zsb = FastFloor(zs), wsb = FastFloor(ws);
        var squishOffset = (xsb + ysb + zsb + wsb) * SQUISH_4D;
        float dx0 = x - (xsb + squishOffset), dy0 = y - (ysb + squishOffset), dz0 = z - (zsb + squishOffset), dw0 = w - (wsb + squishOffset);
        float xins = xs - xsb, yins = ys - ysb, zins = zs - zsb, wins = ws - wsb;
        var inSum = xins + yins + zins + wins;
        // Six one-bit orderings, a two-bit sum and four three-bit sums. The last sums can reach 4,
        // which is why their shifts are three apart.
        var hash = (int)(zins - wins + 1) | (int)(yins - zins + 1) << 1 | (int)(yins - wins + 1) << 2 | (int)(xins - yins + 1) << 3
            | (int)(xins - zins + 1) << 4 | (int)(xins - wins + 1) << 5 | (int)inSum << 6 | (int)(inSum + wins) << 8
            | (int)(inSum + zins) << 11 | (int)(inSum + yins) << 14 | (int)(inSum + xins) << 17;

        var value = 0f;
        for (var c = lookup4D[hash]; c != null; c = c.Next)
        {
            float dx = dx0 + c.dx, dy = dy0 + c.dy, dz = dz0 + c.dz, dw = dw0 + c.dw;
            var attn = 2 - dx * dx - dy * dy - dz * dz - dw * dw;
            if (attn <= 0) continue;
            var i = perm4D[(perm[(perm[(perm[(xsb + c.xsb) & 0xFF] + ysb + c.ysb) & 0xFF] + zsb + c.zsb) & 0xFF] + wsb + c.wsb) & 0xFF];
            var valuePart = gradients4D[i] * dx + gradients4D[i + 1] * dy + gradients4D[i + 2] * dz + gradients4D[i + 3] * dw;
            attn *= attn;
            value += attn * attn * valuePart;
        }
        return value * NORM_4D;
    }

    // Each region list is its base set followed by its extra vertices; each pair stores a list at one index.
    // A vertex is written as its multiplier and its offsets; a region as its base set's number and its extra vertices.
    private static void FillLookup<T>(int[][] baseSets, int[] regions, int[] lookupPairs, int dimensions, T?[] lookup,
        Func<int[], T> create, Action<T, T> link) where T : class
    {
        var vertex = dimensions + 1;
        // A region is one base-set number plus dimensions - 1 extra vertices, so it takes 4, 9 or
        // 16 numbers in two, three or four dimensions.
        var stride = 1 + (dimensions - 1) * vertex;
        var lists = new T[regions.Length / stride];
        for (var r = 0; r < lists.Length; r++)
        {
            var at = r * stride;
            var offsets = new List<int[]>();
            var baseSet = baseSets[regions[at]];
            for (var k = 0; k < baseSet.Length; k += vertex) offsets.Add(baseSet[k..(k + vertex)]);
            for (var k = at + 1; k < at + stride; k += vertex) offsets.Add(regions[k..(k + vertex)]);
            T? previous = null;
            foreach (var offset in offsets)
            {
                var current = create(offset);
                // The first vertex becomes the head of the list and each later one is hung on the
                // vertex before it.
                if (previous == null) lists[r] = current;
                else link(previous, current);
                previous = current;
            }
        }
        // Several indexes may point to the same list, so a list must not be changed once it is
        // stored.
        for (var i = 0; i < lookupPairs.Length; i += 2) lookup[lookupPairs[i]] = lists[lookupPairs[i + 1]];
    }

    private static float[] BuildGradients3D()
    {
        // Eight sign patterns with the long component on each axis in turn make 24 triples,
        // starting with -11, 4, 4. perm3D selects by position, so reordering changes the noise.
        int[][] octants = [[-1, 1, 1], [1, 1, 1], [-1, -1, 1], [1, -1, 1], [-1, 1, -1], [1, 1, -1], [-1, -1, -1], [1, -1, -1]];
        var table = new List<float>(72);
        foreach (var signs in octants)
        {
            for (var big = 0; big < 3; big++)
            {
                for (var axis = 0; axis < 3; axis++) table.Add(signs[axis] * (axis == big ? 11 : 4));
            }
        }
        return [.. table];
    }

    private static float[] BuildGradients4D()
    {
        var table = new List<float>(256);
        for (var pattern = 0; pattern < 16; pattern++)
        {
            for (var big = 0; big < 4; big++)
            {
                // A set bit in the pattern makes that axis negative: pattern 5 with the long axis
                // 0 gives -3, 1, -1, 1.
                for (var axis = 0; axis < 4; axis++) table.Add(((pattern >> axis) & 1) == 1 ? -(axis == big ? 3 : 1) : axis == big ? 3 : 1);
            }
        }
        return [.. table];
    }
}
