/*
 * Turns what the player aims at into facts that LoveButtonModule shows as buttons. Update tests
 * the target as partner, then as unlovable, then as lovable, and withdraws the offers when none
 * fits. The two context fields hold the offer now on the board, so aiming on at the same object
 * adds nothing new. Each context carries the action its button runs, which leads back into
 * LoveManager.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;

namespace Tessaly;

/// Offers the love button at a character that can be courted and the gift button at the partner.
public class LoveHoverAction : HoverAction
{
    public InteractiveObjectContext? pickupContext;
    public InteractiveObjectContext? giftContext;

    public LoveHoverAction(HoverActionsConnector connector) : base(connector) { }

    private static GameplayFacts? Facts => GameplayFacts.get;

    private static LoveManager? Love => Manager.GetIfPresent<LoveManager>();

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var collider = hitInfo.hit.Collider;
        if (collider == null || !collider || Love is not { } love)
        {
            RemoveAll();
            return;
        }
        var target = collider.GameObject;
        // Tested first because the partner's kind is itself lovable: the tests below could offer
        // courting instead, or mark the partner unlovable when allowBreakUp is false.
        if (target.GetComponentInParent<LovedOne>() != null)
        {
            // Compares the object of the collider hit, not the character, so another collider on
            // the same partner renews the offer. Without an offer, obj reads as null and differs
            // too.
            if (giftContext?.obj != target)
            {
                RemoveAll();
                giftContext = new InteractiveObjectContext { obj = target, useAction = OnGiveGift };
                Facts?.AddFact(Fact.IN_FRONT_OF_LOVED_ONE, giftContext);
            }
            return;
        }
        var mob = target.GetComponentInParent<Mob>();
        if (mob != null && love.IsTargetUnLovable(mob.GameObject))
        {
            // Only the fact's presence matters, so its context is empty; the test keeps repeated
            // updates from adding more.
            if (Facts is { } facts && !facts.FactExists(Fact.IN_FRONT_OF_UNLOVABLE)) facts.AddFact(Fact.IN_FRONT_OF_UNLOVABLE, new FactContext());
            return;
        }
        if (mob != null && love.IsTargetLovable(mob.GameObject))
        {
            if (pickupContext?.obj != target)
            {
                RemoveAll();
                pickupContext = new InteractiveObjectContext { obj = target, useAction = OnPickup };
                Facts?.AddFact(Fact.IN_FRONT_OF_LOVABLE, pickupContext);
            }
            return;
        }
        RemoveAll();
    }

    private void RemoveAll()
    {
        // Without a board the fields stay as they are, since the same context instances are needed
        // to take the offers off it.
        if (Facts is not { } facts) return;
        if (giftContext != null) facts.RemoveFactContext(Fact.IN_FRONT_OF_LOVED_ONE, giftContext);
        if (pickupContext != null) facts.RemoveFactContext(Fact.IN_FRONT_OF_LOVABLE, pickupContext);
        giftContext = null;
        pickupContext = null;
        if (facts.FactExists(Fact.IN_FRONT_OF_UNLOVABLE)) facts.RemoveFact(Fact.IN_FRONT_OF_UNLOVABLE);
    }

    private static void OnGiveGift() => Love?.OpenGifts();

    /// The character aimed at now, which may be other than the one the offer was made for.
    private void OnPickup()
    {
        var collider = hitInfo.hit.Collider;
        if (collider == null || !collider || collider.GetComponentInParent<Mob>() is not { } mob) return;
        Love?.TryToDate(mob.GameObject);
    }
}
