/*
 * Handles aiming at a changing cabin, recognised by its collider's layer. Update runs with the
 * current hit, lights the cabin's halo and publishes two facts: one whose context opens a clothes
 * screen, one whose context turns the cabin. Aiming elsewhere darkens the halo and withdraws both.
 * The collider kept from the last accepted hit is what OnRotate works on.
 */
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using States;

namespace Tessaly;

/// Offers changing clothes in the changing cabin aimed at, lit by its highlight, and turning the cabin.
public class ChangeClothesHoverAction : HoverAction
{
    public GameObject? enabledHalo;
    public readonly InteractiveObjectContext context;
    public RotateObjectContext? rotateContext;
    private Platform.Physics.Collider? hitCollider;

    public ChangeClothesHoverAction(HoverActionsConnector connector) : base(connector) => context = new InteractiveObjectContext { useAction = OnChangeClothesClick };

    private static GameplayFacts? Facts => GameplayFacts.get;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var collider = hitInfo.hit.Collider;
        if (collider == null || collider.GameObject.Layer != HoverActionsConnector.CHANGE_CLOTHES_LAYER)
        {
            DeactivateCurrentHalo();
            Facts?.RemoveFact(Fact.CHANGING_CLOTHES);
            if (rotateContext != null) Facts?.RemoveFactContext(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
            rotateContext = null;
            return;
        }
        // A missing manager, module or setting counts as enabled, so an explicit false is needed
        // to stop the offer here.
        if (!(Manager.GetIfPresent<ModelManager>()?.GetModule<ClothesSettingsModule>()?.GetClothesEnabled() ?? true)) return;
        hitCollider = collider;
        var cabin = collider.GameObject;
        // The halo is taken to be the cabin's first child; a cabin without children has none, and
        // the null checks below allow for that.
        var halo = cabin.Transform.ChildCount > 0 ? cabin.Transform.GetChild(0).GameObject : null;
        if (halo != enabledHalo)
        {
            DeactivateCurrentHalo();
            enabledHalo = halo;
            enabledHalo?.SetActive(true);
        }
        // The one context object is reused for all cabins, so its obj is rewritten on each pass,
        // even when the fact already exists.
        context.obj = cabin;
        Facts?.AddFactIfNotExisting(Fact.CHANGING_CLOTHES, context);
        // The rotate context is bound to one cabin. The same cabin keeps its context; another
        // cabin's is removed before the new one is added, so two are not offered together.
        if (rotateContext != null && rotateContext.obj == cabin) return;
        if (rotateContext != null) Facts?.RemoveFactContext(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
        rotateContext = new RotateObjectContext(cabin, OnRotate);
        Facts?.AddFact(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
    }

    /// The wardrobe when the game has one, else the plain change-clothes screen.
    public static void OnChangeClothesClick()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        if (machine.ContainsState<DressupState>()) machine.PushState<DressupState>();
        else if (machine.ContainsState<ChangeClothesState>()) machine.PushState<ChangeClothesState>();
    }

    public void OnRotate()
    {
        // The voxel to turn comes from a DoorTrigger on the cabin or below it; without one, or
        // without its voxelInfo, nothing turns.
        var trigger = hitCollider != null ? hitCollider.GetComponentInChildren<DoorTrigger>() : null;
        if (trigger?.voxelInfo is { } voxel) hoverContext.OnVoxelRotate(voxel);
    }

    private void DeactivateCurrentHalo()
    {
        enabledHalo?.SetActive(false);
        enabledHalo = null;
    }
}
