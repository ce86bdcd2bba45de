using System.Globalization;
using Common.Facts;

namespace Tessaly;

/// The alternative touch steering is on; its options for the movement and the HUD.
public class TavoContext : FactContext
{
    /// Flying and swimming follow the camera's pitch, and the classic stick with its jump button shows.
    public bool flyInCameraDirection;

    /// Jumping comes from the stick module's jump button instead of the up and down buttons.
    public bool jumpOnAnalog = true;

    public override string GetContent() =>
        string.Format(CultureInfo.InvariantCulture, "Fly In Camera direction: {0}, Jump on analog: {1}", flyInCameraDirection, jumpOnAnalog);
}
