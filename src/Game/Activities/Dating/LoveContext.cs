using System.Globalization;
using Common.Facts;

namespace Gameplay;

/// The love value the HUD shows and the stage's maximum.
public class LoveContext : FactContext
{
    public float loveValue;
    public float maxLoveValue;

    public override string GetContent() =>
        base.GetContent() + loveValue.ToString(CultureInfo.InvariantCulture) + "/" + maxLoveValue.ToString(CultureInfo.InvariantCulture);
}
