using Common.Facts;
using Platform.Rendering;

namespace Gameplay;

/// The stock of the equipped weapon's ammunition, as the survival HUD shows it.
public class SurvivalAmmoType : FactContext
{
    public int ammoCount;
    public int ammoMax;
    public Sprite? ammoIco;
    public bool show;
}
