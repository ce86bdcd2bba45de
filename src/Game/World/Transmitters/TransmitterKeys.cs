using System.Globalization;

namespace Gameplay;

/// The stored state of transmitters; a transmitter's own keys carry the hash of its position, so it finds them again.
public static class TransmitterKeys
{
    public const string ShouldSpawn = "mars.transmitter.should.spawn";
    public const string ActivePrefix = "mars.transmitter.active.";
    public const string HighlightedPrefix = "mars.transmitter.highlighted.";

    public static string Active(Vector3 position) => ActivePrefix + Hash(position).ToString(CultureInfo.InvariantCulture);

    public static string Highlighted(Vector3 position) => HighlightedPrefix + Hash(position).ToString(CultureInfo.InvariantCulture);

    /// Each coordinate's bits (0 for either zero), mixed as x ^ (y << 2) ^ (z >> 2).
    public static int Hash(Vector3 p)
    {
        static int Bits(float f) => f == 0 ? 0 : BitConverter.SingleToInt32Bits(f);
        return Bits(p.X) ^ (Bits(p.Y) << 2) ^ (Bits(p.Z) >> 2);
    }
}
