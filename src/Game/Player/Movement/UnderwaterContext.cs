using Common.Facts;
namespace Tessaly;

/// The water the player went under, for the HUD's tint.
public class UnderwaterContext : FactContext
{
    public Color waterColor;

    public UnderwaterContext(Color waterColor) => this.waterColor = waterColor;

    public override string GetContent() => base.GetContent() + "Water color: " + waterColor;
}
