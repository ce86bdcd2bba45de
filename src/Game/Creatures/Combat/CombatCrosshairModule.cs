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
        crosshair.GameObject.SetActive(equipped != null);
        if (equipped == null) return;
        defaultCrosshair ??= crosshair.Sprite;
        crosshair.Sprite = equipped.crosshairSprite ?? defaultCrosshair;
        if (crosshair.Sprite != null) crosshair.SetNativeSize();
    }
}
