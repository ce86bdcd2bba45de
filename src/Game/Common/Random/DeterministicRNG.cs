namespace Common.Utils;

/// <summary>
/// MT19937, word for word the reference generator: hidden blocks, street layouts and mob spawns
/// replay from their seeds on every device, so the float and range scaling must not change either.
/// </summary>
public sealed class DeterministicRNG
{
    private const int N = 624;
    private const int M = 397;
    private const uint MATRIX_A = 0x9908B0DF;
    private const uint UPPER_MASK = 0x80000000;
    private const uint LOWER_MASK = 0x7FFFFFFF;
    private const uint TEMPER1 = 0x9D2C5680;
    private const uint TEMPER2 = 0xEFC60000;
    private const int TEMPER3 = 11;
    private const int TEMPER4 = 7;
    private const int TEMPER5 = 15;
    private const int TEMPER6 = 18;

    private readonly uint[] mt = new uint[N];
    private readonly uint[] mag01 = [0, MATRIX_A];
    private int mti;

    // Milliseconds of the wall clock, so a run whose clock is set draws alike.
    public DeterministicRNG() : this(unchecked((int)(WallClock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond)))
    {
    }

    public DeterministicRNG(int seed)
    {
        mt[0] = unchecked((uint)seed);
        for (var i = 1; i < N; i++)
            mt[i] = unchecked(1812433253u * (mt[i - 1] ^ (mt[i - 1] >> 30)) + (uint)i);
        mti = N + 1;
    }

    public uint NextUInt32()
    {
        if (mti >= N)
        {
            gen_rand_all();
            mti = 0;
        }
        var y = mt[mti++];
        y ^= y >> TEMPER3;
        y ^= (y << TEMPER4) & TEMPER1;
        y ^= (y << TEMPER5) & TEMPER2;
        y ^= y >> TEMPER6;
        return y;
    }

    /// <summary>A multiple of 2^-32 in [0, 1]; the 128 largest outputs round to exactly 1.</summary>
    public float NextFloat() => ToUnit(NextUInt32());

    /// <summary>A value from lowerBound to upperBound − 1, or upperBound itself when the scaled draw rounds up to it.</summary>
    public int Next(int lowerBound, int upperBound) => ScaleToRange(NextFloat(), lowerBound, upperBound);

    internal static float ToUnit(uint draw) => (float)(double)draw * (1f / 4294967296f);

    internal static int ScaleToRange(float unit, int lowerBound, int upperBound)
    {
        var d = (float)unchecked(upperBound - lowerBound);
        var p = (float)(unit * d);
        // Not clamped: a draw that rounds up to the whole range lands on upperBound, as the reference does.
        return unchecked(lowerBound + (int)p);
    }

    // The name follows the reference generator's twist routine.
    private void gen_rand_all()
    {
        int k;
        uint y;
        for (k = 0; k < N - M; k++)
        {
            y = (mt[k] & UPPER_MASK) | (mt[k + 1] & LOWER_MASK);
            mt[k] = mt[k + M] ^ (y >> 1) ^ mag01[y & 1];
        }
        for (; k < N - 1; k++)
        {
            y = (mt[k] & UPPER_MASK) | (mt[k + 1] & LOWER_MASK);
            mt[k] = mt[k + (M - N)] ^ (y >> 1) ^ mag01[y & 1];
        }
        y = (mt[N - 1] & UPPER_MASK) | (mt[0] & LOWER_MASK);
        mt[N - 1] = mt[M - 1] ^ (y >> 1) ^ mag01[y & 1];
    }
}
