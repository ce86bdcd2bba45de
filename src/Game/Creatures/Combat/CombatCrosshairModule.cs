using Common.Facts;
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// The centre crosshair of the survival weapons: the equipped weapon's picture at its own size, or the default one.
public class CombatCrosshairModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.WEAPON_EQUIPPED];

    public Image? crosshair;
    public Sprite? defaultCrosshair;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (crosshair == null) return;
        var equipped = GameplayFacts.get?.GetFactContext<WeaponEquippedContext>(Fact.WEAPON_EQUIPPED);
        // Without a default the crosshair shows only while a weapon is equipped.
        crosshair.GameObject.SetActive(equipped != null || defaultCrosshair != null);
        SetSprite(equipped != null ? equipped.crosshairSprite : defaultCrosshair);
    }

    /// Shows the sprite at its own size; no sprite leaves the crosshair as it is.
    public void SetSprite(Sprite? sprite)
    {
        if (crosshair == null || sprite == null) return;
        crosshair.Sprite = sprite;
        crosshair.SetNativeSize();
    }
}
