using Platform.Rendering;

namespace Gameplay;

/// One survival weapon as the scene configures it: its name, ammunition, magazine, unlock rank and template.
[Serializable]
public class WeaponConfig
{
    public string name = "";
    public string nameTranslationKey = "";
    public Sprite? icon;
    public AmmoType? ammoType;
    public int maxMagAmmoAmount;
    public int unlockAtLevel;
    public bool claimed;
    public bool isFree;
    public GameObject? template;
}
