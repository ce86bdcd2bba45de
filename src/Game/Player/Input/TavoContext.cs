using Common.Facts;
namespace Tessaly;

/// The alternative touch steering is on; its options for the movement and the HUD.
public class TavoContext : FactContext
{
    /// Flying and swimming follow the camera's pitch.
    public bool flyInCameraDirection;
}
