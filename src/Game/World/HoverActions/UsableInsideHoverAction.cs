/*
 * Objects report themselves through the usableInsideCreated event and are gathered in a static
 * list shared by the instances. Update lets the base take the aimed object first, then keeps it if
 * its bounds hold the player, or else searches the list. The result goes through the inherited
 * RevalidateFactsFor, whose use offer lands under INSIDE_INTERACTIVE_OBJECT because of the
 * overrides here.
 */
using Common.Facts;
using Gameplay;
using Platform.Physics;

namespace Tessaly;

/// Offers to use an object the player stands inside (a booth, a cabin, a ride), found by its bounds rather than by aim.
public class UsableInsideHoverAction : InteractiveObjectHoverAction
{
    public static List<InteractiveObject> interactiveObjects = [];
    private Transform? _player;

    static UsableInsideHoverAction()
    {
        InteractiveObject.usableInsideCreated += AddObject;
        EngineLoop.ShuttingDown += () => interactiveObjects = [];
    }

    public UsableInsideHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    public Transform? player
    {
        get
        {
            // Looked up on demand and again once the cached transform is gone; the result can
            // still be null while no player is controlled.
            if (_player == null || !_player) _player = PlayerGraphic.controlledPlayerInstance?.Transform;
            return _player;
        }
    }

    public static void AddObject(InteractiveObject obj)
    {
        if (!interactiveObjects.Contains(obj)) interactiveObjects.Add(obj);
        RevalidateList();
    }

    /// <summary>
    /// Drops dead entries by building a new list, so a loop already running over the old one is not
    /// disturbed.
    /// </summary>
    public static void RevalidateList() => interactiveObjects = [.. interactiveObjects.Where(o => o != null && o && o.GameObject)];

    public override void Update(RaycastHitInfo hitInfo)
    {
        // The base sets interactiveObject and the offers from the aim alone, so the bounds test
        // below must come after it to have the last word.
        base.Update(hitInfo);
        var aimed = interactiveObject;
        if (aimed != null && ObjectContainsPlayer(aimed))
        {
            RevalidateFactsFor(aimed);
            return;
        }
        // Where boxes overlap, the object registered first wins. No match gives null, which
        // withdraws both the use and the rotate offer.
        interactiveObject = interactiveObjects.FirstOrDefault(o => o && ObjectContainsPlayer(o));
        RevalidateFactsFor(interactiveObject);
    }

    public bool ObjectContainsPlayer(InteractiveObject? obj)
    {
        if (obj == null || player == null) return false;
        return GetBounds(obj).Contains(player.Position);
    }

    /// The world box of the first collider on the object or below it; an empty box at the origin without one.
    public static Bounds GetBounds(InteractiveObject obj)
    {
        var collider = obj.GetComponentInChildren<Collider>(true);
        return collider != null ? collider.Bounds : default;
    }

    /// <summary>
    /// The inherited code calls this and the removal below, so the two must name the same fact.
    /// </summary>
    public override void AddInteractionFact() => Facts?.AddFact(Fact.INSIDE_INTERACTIVE_OBJECT, interactiveObjectContext);

    public override void RemoveInteractionFact()
    {
        if (interactiveObjectContext == null) return;
        Facts?.RemoveFactContext(Fact.INSIDE_INTERACTIVE_OBJECT, interactiveObjectContext);
        interactiveObjectContext = null;
    }
}
