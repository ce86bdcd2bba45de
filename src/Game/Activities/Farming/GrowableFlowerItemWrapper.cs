using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// A flower that can be planted on a flower bed; its name is its id in the beds' saves and the timing settings.
public class GrowableFlowerItemWrapper : ItemWrapper
{
    public GameObject? flowersTemplate;
    public Sprite? flowerSprite;

    public override Sprite? GetSprite() => flowerSprite;

    public override string GetName() => Name;

    /// Minutes.
    public float TimeToGrow => GrowthModule.Current?.GetTimeToGrow(Name) ?? 2;

    /// Minutes.
    public float TimeToDry => GrowthModule.Current?.GetTimeToDry(Name) ?? 10;
}
