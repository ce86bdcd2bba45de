using Platform.Animation;

namespace Tessaly;

/// A curve as plain keyframe data, so it can live in a world's JSON file.
public class AnimationCurveSerializer
{
    public class KeyframeData
    {
        public float inTangent;
        public float outTangent;
        public int tangentMode;
        public float time;
        public float value;

        public Keyframe FromData() => new(time, value, inTangent, outTangent);
    }

    public KeyframeData[] keyframesData = [];

    public AnimationCurveSerializer()
    {
    }

    public AnimationCurveSerializer(AnimationCurve curve)
    {
        keyframesData = curve.Keys.Select(k => new KeyframeData
        {
            inTangent = k.InTangent,
            outTangent = k.OutTangent,
            tangentMode = k.TangentMode,
            time = k.Time,
            value = k.Value,
        }).ToArray();
    }

    /// A new curve from the keys' times, values and tangents; tangent modes are not applied.
    public AnimationCurve Deserialize() => new(keyframesData.Select(k => k.FromData()).ToArray());
}
