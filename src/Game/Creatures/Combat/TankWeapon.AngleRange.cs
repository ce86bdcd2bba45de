/*
 * Tests whether a yaw lies in a range by splitting one that crosses 180 degrees into a main part
 * and a help part. Reading normalMax makes the split once, and IsInRange then checks both parts.
 */
namespace Gameplay;

public partial class TankWeapon
{
    /// A yaw range that may wrap past 180 degrees: 120 to -120 covers 120..180 and -180..-120.
    [Serializable]
    public class AngleRange
    {
        public float minRotation = -180f;
        public float maxRotation = 180f;
        private float? _normalMax;
        private float? normalHelpMin;
        private float? normalHelpMax;

        public float normalMin => minRotation;

        public float normalMax
        {
            get
            {
                if (_normalMax is { } known) return known;
                // From 150 to -90 the maximum becomes 270, so the main part is 150..180 and the
                // help part -180..-90. The result is cached, so set maxRotation before the first
                // read.
                if (maxRotation < minRotation) maxRotation += 360f;
                if (maxRotation > 180f)
                {
                    _normalMax = 180f;
                    normalHelpMin = -180f;
                    normalHelpMax = maxRotation - 360f;
                }
                else _normalMax = maxRotation;
                return _normalMax.Value;
            }
        }

        public bool IsInRange(float angle)
        {
            // Read first, because this getter fills the help limits used below. The angle must
            // already be within -180..180.
            var max = normalMax;
            if (angle >= minRotation && angle <= max) return true;
            return normalHelpMin is { } low && normalHelpMax is { } high && angle >= low && angle <= high;
        }

        public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "normal min: {0}; normal max: {1}; help min: {2}; help max: {3};", normalMin, normalMax, normalHelpMin ?? 0f, normalHelpMax ?? 0f);
    }
}
