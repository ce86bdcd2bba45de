using System.Globalization;
using Common.Facts;
using Platform.Rendering;

namespace Gameplay;

/// The magazine of the weapon in hand, as the shooting HUD shows it.
public class SurvivalAmmoCountContext : FactContext
{
    public int maxAmmo;
    public int currentAmmo;
    public bool isReloading;
    public Sprite? customSprite;

    public override string GetContent() => string.Format(CultureInfo.InvariantCulture,
        "Max ammo = {0}; Current Ammo = {1}; IsReloading = {2}; Sprite = {3}", maxAmmo, currentAmmo, isReloading, customSprite?.Name ?? "Null");
}
