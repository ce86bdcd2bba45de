using Platform.Rendering;

namespace Gameplay;

/// One row of the weapon shop: what is shown, what it costs and what choosing it does.
public class WeaponListElementData
{
    public Action? OnChooseAction;
    public string Name = "";
    public WeaponType WeaponType;
    public Sprite? Sprite;
    public PriceWrapper? Price;
    public string TranslationCode = "";
    public float stat1;
    public float stat1Max;
    public float stat2;
    public float stat2Max;
}
