using Platform.Animation;

namespace Tessaly;

public partial class CommonTerrainGenerator
{
    /// A height ramp sampled once at 0..79, so a column costs one array read.
    public sealed class PrecalculatedTerrainRampData
    {
        public readonly int[] data = new int[80];

        public PrecalculatedTerrainRampData(AnimationCurve curve)
        {
            for (var t = 0; t < data.Length; t++) data[t] = (int)MathF.Round(curve.Evaluate(t), MidpointRounding.ToEven);
        }

        public int RemapHeight(int height) => data[Math.Clamp(height, 0, data.Length - 1)];
    }
}
