/*
 * Turns the use of a blueprint item into a placement the player can steer. OnUseAction passes the
 * stored resource name and item id to the static StartPlacement, which can also be called without
 * an item. That method runs its refusals first, each with a toast and a false result, and changes
 * the scene only once all of them have passed. It then builds a temporary object with the
 * placeable blueprint on it and hands that to IsometricObjectPlacementState.
 */
using Platform.Rendering;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Statistics;
using Gameplay;
using States;

namespace Tessaly;

/// The blueprint behind a blueprint item: crafting it is counted, using it starts placing the blueprint.
public class BlueprintCraftableObject : Behaviour, ICustomCraftingItem
{
    public BlueprintData? blueprintData;
    public string blueprintResourceName = "";
    public Sprite? blueprintSprite;

    public void OnCraftAction() => Manager.GetIfPresent<StatsManager>()?.Blueprint(StatsManager.BlueprintAction.CRAFTED);

    public void OnUseAction(int id) => StartPlacement(blueprintResourceName, id);

    /// Opens the placement of a blueprint at the player's position; an item id below 0 means none is used up.
    public static bool StartPlacement(string blueprintName, int craftableId)
    {
        if (GameplayFacts.getQuietly?.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE) is { isCombat: true })
        {
            ToastManager.ShowToast(BlueprintTexts.Get("blueprint.cant.place.3", "You can't place blueprints while in Combat!"));
            return false;
        }
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // The instance is asked for only when the machine holds the state. Without a gameplay
        // state or a substate the check passes.
        var gameplay = machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
        if (gameplay?.currentSubstate is { } substate && substate.substate != GameplayState.Substates.WALKING)
        {
            ToastManager.ShowToast(BlueprintTexts.Get("blueprint.cant.place.1", "You can't place blueprints while in vehicle!"));
            return false;
        }
        // Read before the dismount below, so a missing blueprint leaves a rider mounted.
        var data = BlueprintDataFiles.ReadDataFromResources(blueprintName);
        if (data == null)
        {
            ToastManager.ShowToast(BlueprintTexts.Get("blueprint.missing", "This blueprint cannot be found."));
            return false;
        }
        // The placement hides the player, so a rider gets off first.
        if (PlayerMovement.instance is { } movement && movement.IsMounted()) movement.ForceUnmount();
        var player = PlayerGraphic.controlledPlayerInstance;
        // Prefers the movement body above the graphic, then the graphic itself; with no player the
        // placement starts at the origin.
        var body = player?.GetComponentInParent<PlayerMovement>(true)?.Transform ?? player?.Transform;
        var holder = new GameObject("Blueprint placement");
        holder.Transform.Position = body?.Position ?? Vector3.Zero;
        var placer = holder.AddComponent<IsometricPlaceableBlueprint>();
        placer.SetBlueprint(data, blueprintName, false);
        placer.craftableId = craftableId;
        IsometricObjectPlacementState.Open(placer, true);
        // True means the placement was opened, not that anything was built.
        return true;
    }
}
