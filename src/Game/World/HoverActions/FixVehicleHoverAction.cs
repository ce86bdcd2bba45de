/*
 * Update looks for a Fixable around the aimed collider and keeps one FixableContext published
 * while that object is below full health. The context carries OnFix, which the repair button
 * calls, and OnFix works on fixingTarget, the last damaged object seen. Update also counts down
 * the cool-down that OnFix starts.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using States;

namespace Tessaly;

/// Offers to mend the damaged vehicle or object aimed at, spending crafting resources, at most once a second.
public class FixVehicleHoverAction : HoverAction
{
    public const float FIX_CD = 1f;

    public Fixable? fixingTarget;
    public FixableContext? fixableContext;
    public float fixTimer;

    public FixVehicleHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var collider = hitInfo.hit.Collider;
        // Parents are searched before children, so a collider on a part of a vehicle finds the
        // whole vehicle first.
        var aimed = collider != null ? collider.GetComponentInParent<Fixable>() ?? collider.GetComponentInChildren<Fixable>() : null;
        if (aimed is { health: { } health } && health.hp < health.maxHp)
        {
            if (fixableContext == null || fixableContext.fixable != aimed.GameObject) AddFixableFact(aimed);
            fixingTarget = aimed;
        }
        else RemoveFixableFact();
        // Counts down whatever is aimed at, and may end slightly below zero, which OnFix treats as
        // ready.
        if (fixTimer > 0) fixTimer -= Time.DeltaTime;
    }

    public void AddFixableFact(Fixable fixable)
    {
        // Withdraws the former target's context first, because the field is about to be
        // overwritten.
        RemoveFixableFact();
        fixableContext = new FixableContext { fixable = fixable.GameObject, OnFix = OnFix };
        GameplayFacts.get?.AddFact(Fact.IN_FRONT_OF_FIXABLE, fixableContext);
    }

    public void RemoveFixableFact()
    {
        if (fixableContext == null) return;
        GameplayFacts.get?.RemoveFactContext(Fact.IN_FRONT_OF_FIXABLE, fixableContext);
        fixableContext = null;
    }

    /// A failed repair may be tried again at once; a done one waits out the cool-down.
    public void OnFix()
    {
        if (fixTimer > 0 || fixingTarget == null || fixingTarget.health is not { } health) return;
        if (!fixingTarget.TryFix())
        {
            var resource = Manager.GetIfPresent<CraftingManager>()?.GetResourceDefinition(fixingTarget.resourceId)?.image?.Name ?? "";
            var text = TranslationsManager.Translate("fixing.no.resources", "Not enough {0}!").ToUpperInvariant();
            // The name goes in after the upper-casing, so it keeps its own case; the {0} mark has
            // no letters and survives the conversion.
            ToastManager.ShowToast(text.Replace("{0}", resource, StringComparison.Ordinal));
            return;
        }
        // A partial repair shows no toast but starts the cool-down below all the same.
        if (health.hp >= health.maxHp) ToastManager.ShowToast(TranslationsManager.Translate("fixing.full", "Fully fixed!").ToUpperInvariant());
        fixTimer = FIX_CD;
    }
}
