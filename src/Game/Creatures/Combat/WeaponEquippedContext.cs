using Common.Facts;
using Platform.Rendering;

namespace Gameplay;

/// The HUD's view of the weapon in hand: its picture for the attack button and its crosshair.
public class WeaponEquippedContext : FactContext
{
    public Sprite? shootSprite;
    public Sprite? crosshairSprite;

    public override string GetContent() => crosshairSprite?.Name ?? string.Empty;
}
