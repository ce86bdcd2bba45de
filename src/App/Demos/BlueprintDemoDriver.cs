using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Steps the house through the blueprint road once the player stands on the ground: the tabbed shop, the
/// house's build button, placement, a slide and a turn, accepting, a few cells by hand, the rest at once, and the
/// celebration.</summary>
public sealed class BlueprintDemoDriver : Behaviour
{
    public const string Blueprint = "house";

    public const int ShopFrames = 40;

    private int frame;
    private int shopAt = -1;
    private int placedAt = -1;

    protected override void Update()
    {
        frame++;
        var machine = Manager.Get<StateMachineManager>();
        if (shopAt < 0)
        {
            var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
            if (frame < 20 || player == null || !player.IsGrounded()) return;
            shopAt = frame;
            machine?.PushState<ModernUI.States.ModernBlueprintsShopState>();
            return;
        }
        if (placedAt < 0)
        {
            if (frame - shopAt < ShopFrames) return;
            placedAt = frame;
            var house = machine?.GetStateInstance<ModernUI.States.ModernBlueprintsShopState>()?.BlueprintElements().FirstOrDefault(e => e.name == Blueprint);
            if ((house?.connector as BlueprintItemConnector)?.bottomButton is { } build) build.OnClick.Invoke();
            else BlueprintCraftableObject.StartPlacement(Blueprint, -1);
            return;
        }
        var step = frame - placedAt;
        var placement = Manager.Get<StateMachineManager>()?.GetStateInstance<IsometricObjectPlacementState>();
        if (step == 5) IsometricPlaceableObject.keyboardInput = () => new Vector2(0.6f, 0.4f);
        if (step == 20) IsometricPlaceableObject.keyboardInput = () => Vector2.Zero;
        if (step == 25) placement?.OnRotate();
        if (step == 40) placement?.OnAcceptPlacement();
        var registry = Manager.Get<BlueprintManager>();
        if (registry == null || registry.GetPlacedBlueprints().Count == 0) return;
        var placed = registry.GetPlacedBlueprints()[0];
        var centre = placed.placedBlueprintData!.position.ToVector3();
        if (step is > 50 and <= 90 && step % 4 == 0) registry.FillVoxelInPosition(registry.GetDefaultBlockToBuild(centre), true);
        if (step == 100) registry.GetBuilder().FillAllBlocksBlueprintNew(placed);
    }

    protected override void OnDestroy() => IsometricPlaceableObject.keyboardInput = IsometricPlaceableObject.DefaultKeyboardInput;
}
