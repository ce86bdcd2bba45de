/*
 * Computes gradient noise by hashing the eight corners of the unit cell around a point and
 * blending their gradients. perlin finds the cell, hashes its corners through the doubled table
 * with inc choosing the neighbours, then combines grad, fade and lerp. OctavePerlin sums calls to
 * perlin at doubling frequencies. The tables are shared and fixed, so the output depends only on
 * the arguments and the repeat period.
 */
namespace Common.Utils;

/// Improved Perlin noise in three dimensions over the reference permutation, with an optional repeat period and octaves.
public class AltPerlin
{
    /// <summary>
    /// The period in whole cells; zero or less turns repetition off.
    /// </summary>
    public int repeat;

    private static readonly int[] permutation =
    [
        151, 160, 137, 91, 90, 15, 131, 13, 201, 95, 96, 53, 194, 233, 7, 225, 140, 36, 103, 30, 69, 142, 8, 99, 37, 240, 21, 10, 23,
        190, 6, 148, 247, 120, 234, 75, 0, 26, 197, 62, 94, 252, 219, 203, 117, 35, 11, 32, 57, 177, 33, 88, 237, 149, 56, 87, 174, 20, 125,
        136, 171, 168, 68, 175, 74, 165, 71, 134, 139, 48, 27, 166, 77, 146, 158, 231, 83, 111, 229, 122, 60, 211, 133, 230, 220, 105, 92,
        41, 55, 46, 245, 40, 244, 102, 143, 54, 65, 25, 63, 161, 1, 216, 80, 73, 209, 76, 132, 187, 208, 89, 18, 169, 200, 196, 135, 130,
        116, 188, 159, 86, 164, 100, 109, 198, 173, 186, 3, 64, 52, 217, 226, 250, 124, 123, 5, 202, 38, 147, 118, 126, 255, 82, 85, 212,
        207, 206, 59, 227, 47, 16, 58, 17, 182, 189, 28, 42, 223, 183, 170, 213, 119, 248, 152, 2, 44, 154, 163, 70, 221, 153, 101, 155,
        167, 43, 172, 9, 129, 22, 39, 253, 19, 98, 108, 110, 79, 113, 224, 232, 178, 185, 112, 104, 218, 246, 97, 228, 251, 34, 242, 193,
        238, 210, 144, 12, 191, 179, 162, 241, 81, 51, 145, 235, 249, 14, 239, 107, 49, 192, 214, 31, 181, 199, 106, 157, 184, 84, 204,
        176, 115, 121, 50, 45, 127, 4, 150, 254, 138, 236, 205, 93, 222, 114, 67, 29, 24, 72, 243, 141, 128, 195, 78, 66, 215, 61, 156, 180,
    ];

    /// <summary>
    /// Doubled so that a hash plus a coordinate needs no wrapping: the largest index is 255 + 256 =
    /// 511.
    /// </summary>
    private static readonly int[] p = [.. Enumerable.Range(0, 512).Select(i => permutation[i % 256])];

    public AltPerlin(int repeat) => this.repeat = repeat;

    public float OctavePerlin(float x, float y, float z, int octaves, float persistence)
    {
        // maxValue sums the amplitudes, so the division brings the total back to the scale of a
        // single call. Three octaves at persistence 0.5 divide by 1.75. At least one octave is
        // needed, as zero would divide 0 by 0.
        float total = 0, frequency = 1, amplitude = 1, maxValue = 0;
        for (var i = 0; i < octaves; i++)
        {
            total += perlin(x * frequency, y * frequency, z * frequency) * amplitude;
            maxValue += amplitude;
            amplitude *= persistence;
            frequency *= 2;
        }
        return total / maxValue;
    }

    public float perlin(float x, float y, float z)
    {
        if (repeat > 0)
        {
            x %= repeat;
            y %= repeat;
            z %= repeat;
        }
        // Truncation toward zero, so negative coordinates keep a negative fraction.
        int xi = (int)x & 255, yi = (int)y & 255, zi = (int)z & 255;
        float xf = x - (int)x, yf = y - (int)y, zf = z - (int)z;
        float u = fade(xf), v = fade(yf), w = fade(zf);

        // The letters stand for x, y and z in that order: a takes the cell's own coordinate, b the
        // next one.
        var aaa = p[p[p[xi] + yi] + zi];
        var aba = p[p[p[xi] + inc(yi)] + zi];
        var aab = p[p[p[xi] + yi] + inc(zi)];
        var abb = p[p[p[xi] + inc(yi)] + inc(zi)];
        var baa = p[p[p[inc(xi)] + yi] + zi];
        var bba = p[p[p[inc(xi)] + inc(yi)] + zi];
        var bab = p[p[p[inc(xi)] + yi] + inc(zi)];
        var bbb = p[p[p[inc(xi)] + inc(yi)] + inc(zi)];

        // Blends along x, then y, then z. x1 and x2 are reused below for the face at the next z.
        var x1 = lerp(grad(aaa, xf, yf, zf), grad(baa, xf - 1, yf, zf), u);
        var x2 = lerp(grad(aba, xf, yf - 1, zf), grad(bba, xf - 1, yf - 1, zf), u);
        var y1 = lerp(x1, x2, v);
        x1 = lerp(grad(aab, xf, yf, zf - 1), grad(bab, xf - 1, yf, zf - 1), u);
        x2 = lerp(grad(abb, xf, yf - 1, zf - 1), grad(bbb, xf - 1, yf - 1, zf - 1), u);
        var y2 = lerp(x1, x2, v);
        // Moves the result from around -1..1 to 0..1; at whole coordinates the gradients give 0,
        // so the result is 0.5.
        return (lerp(y1, y2, w) + 1) / 2;
    }

    public int inc(int num)
    {
        num++;
        // Makes the last cell of a period share corners with the first: with repeat 4, the
        // neighbour of cell 3 is cell 0.
        if (repeat > 0) num %= repeat;
        return num;
    }

    public static float grad(int hash, float x, float y, float z)
    {
        // The low four bits pick two of the three axes and their signs, which is a dot product
        // without multiplications. Hash 0 gives x + y, and 13 gives -y + z.
        var h = hash & 15;
        var u = h < 8 ? x : y;
        var v = h < 4 ? y : h == 12 || h == 14 ? x : z;
        return ((h & 1) == 0 ? u : -u) + ((h & 2) == 0 ? v : -v);
    }

    /// <summary>
    /// The slope is zero at 0 and 1, so neighbouring cells join without a visible crease; 0.5 stays
    /// 0.5.
    /// </summary>
    public static float fade(float t) => t * t * t * ((t * 6 - 15) * t + 10);

    public static float lerp(float a, float b, float x) => (b - a) * x + a;
}
