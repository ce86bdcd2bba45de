/*
 * Copies the count, capacity and icon of the current ammunition type into one reused
 * SurvivalAmmoType and hands it to the gameplay facts. OnContextsUpdated does the work, offered
 * through the listener interface for updates of AmmoContext.
 */
using Common.Facts;

namespace Gameplay;

/// Keeps the HUD's ammunition display in step with the stock of the equipped weapon's type.
public class AmmoDisplayer : Behaviour, ISurvivalContextListener
{
    public bool showAmmoWhenNotFhightTime;
    public SurvivalAmmoType? ammoTypeContext;

    private AmmoContext? _ammoContext;

    public virtual bool AddBySurvivalManager() => true;

    public virtual List<Type> ContextTypes() => [typeof(AmmoContext)];

    List<Action> ISurvivalContextListener.OnContextsUpdated() => [OnContextsUpdated];

    public void OnContextsUpdated()
    {
        _ammoContext ??= SurvivalContextsBroadcaster.instance.GetContext<AmmoContext>();
        var facts = GameplayFacts.get;
        if (_ammoContext == null || facts == null) return;
        ammoTypeContext ??= new SurvivalAmmoType();
        // A weapon without a type has nothing to count, so the fact is removed rather than left
        // with old numbers.
        if (_ammoContext.currentAmmoType == null)
        {
            facts.RemoveFact(Fact.SURVIVAL_AMMO_TYPE);
            return;
        }
        var stock = _ammoContext.GetAmmoForType(_ammoContext.currentAmmoType);
        ammoTypeContext.ammoCount = stock.currentAmmo;
        ammoTypeContext.ammoMax = stock.maxAmmo;
        ammoTypeContext.ammoIco = _ammoContext.currentAmmoType.icon;
        // Shown during combat; outside it, or with no phase fact, only when
        // showAmmoWhenNotFhightTime is set.
        ammoTypeContext.show = facts.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE) is { isCombat: true } || showAmmoWhenNotFhightTime;
        facts.AddOrNotify(Fact.SURVIVAL_AMMO_TYPE, ammoTypeContext);
    }

    protected override void Start() =>
        ammoTypeContext = GameplayFacts.get?.GetFactContext<SurvivalAmmoType>(Fact.SURVIVAL_AMMO_TYPE) ?? new SurvivalAmmoType();
}
