using System.Globalization;
using Common.Facts;

namespace Gameplay;

/// One gain of love, for the hearts that fly from the partner to the bar.
public class DatedHeartContext : FactContext
{
    public Vector3 heartStartPosition;
    /// The love value after the gain over the stage's maximum.
    public float progress;
    public float value;

    public override string GetContent() =>
        base.GetContent() + "pos: " + heartStartPosition + " progress: " + progress.ToString(CultureInfo.InvariantCulture) + " value: " + value.ToString(CultureInfo.InvariantCulture);
}
