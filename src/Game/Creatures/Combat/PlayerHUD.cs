/*
 * Keeps one Health as the shown one and publishes it and its armour as facts. Start shows the
 * player's own and listens for IN_VEHICLE; each such change first drops the handlers from the
 * shown Health, then picks the vehicle's or the player's again. Between switches, the Health's own
 * events drive UpdateHealth and ArmorChanged.
 */
using Common.Facts;
using States;

namespace Gameplay;

/// Publishes the health and armour the survival HUD shows: the player's own, or the survival vehicle's while in one.
public class PlayerHUD : Behaviour, IFactChangedListener
{
    private static readonly Fact[] Facts = [Fact.IN_VEHICLE];

    public SurvivalHealth? healthContext;
    public SurvivalArmor? armorContext;

    private Health? shown;

    public void AssainPlayerHealth()
    {
        var own = GetComponentInChildren<Health>();
        if (own == null) return;
        Show(own);
        ArmorChanged(own.armor);
        own.onArmorChanged += ArmorChanged;
    }

    /// <summary>
    /// The published context already points at the Health, so a notification is enough.
    /// </summary>
    public void UpdateHealth() => GameplayFacts.get?.NotifyFactChanged(Fact.SURVIVAL_HEALTH);

    public void ArmorChanged(Armor? armor)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        if (armor != null && armor.armorValue > 0f)
        {
            armorContext ??= new SurvivalArmor();
            armorContext.armorComponent = armor;
            facts.AddOrNotify(Fact.SURVIVAL_ARMOR, armorContext);
        }
        else facts.RemoveFact(Fact.SURVIVAL_ARMOR);
    }

    public void RemoveListeners()
    {
        if (shown == null) return;
        shown.onHpChangeAction -= UpdateHealth;
        shown.onArmorChanged -= ArmorChanged;
    }

    public void OnFactsChanged(HashSet<Fact> facts)
    {
        var vehicle = GameplayFacts.get?.GetFactContext<SurvivalVehicleContext>(Fact.IN_VEHICLE);
        // Must come before Show, which overwrites shown, the reference through which the old
        // handlers are detached.
        RemoveListeners();
        if (vehicle?.health != null && shown != null)
        {
            Show(vehicle.health);
            // Null withdraws the armour fact, so the player's own armour is not shown beside the
            // vehicle's health.
            ArmorChanged(null);
        }
        else AssainPlayerHealth();
    }

    protected override void Start()
    {
        healthContext = new SurvivalHealth();
        armorContext = new SurvivalArmor();
        AssainPlayerHealth();
        GameplayFacts.get?.RegisterFactChangedListener(this, Facts);
    }

    protected override void OnDestroy()
    {
        if (GameplayFacts.isInstance) GameplayFacts.get?.UnregisterFactChangedListener(this, Facts);
        RemoveListeners();
    }

    private void Show(Health health)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        shown = health;
        healthContext ??= new SurvivalHealth();
        healthContext.healthComponent = health;
        facts.AddOrNotify(Fact.SURVIVAL_HEALTH, healthContext);
        // Detaching first keeps a single subscription when the same Health is shown twice.
        health.onHpChangeAction -= UpdateHealth;
        health.onHpChangeAction += UpdateHealth;
    }
}
