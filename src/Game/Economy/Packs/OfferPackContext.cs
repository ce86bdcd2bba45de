using Common.Facts;
using Platform.Rendering;

namespace Gameplay;

/// What the HUD's pack picture button shows and opens.
public class OfferPackContext : FactContext
{
    public Action? onOfferpackButton;
    public Sprite? sprite;
}
