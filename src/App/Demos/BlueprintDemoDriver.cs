using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Steps the house through the blueprint road once the player stands on the ground: placement, a slide and a
/// turn, accepting, a few cells by hand, the rest at once, and the celebration.</summary>
public sealed class BlueprintDemoDriver : Behaviour
{
    public const string Blueprint = "house";

    private int frame;
    private int placedAt = -1;

    protected override void Update()
    {
        frame++;
        if (placedAt < 0)
        {
            var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
            if (frame < 20 || player == null || !player.IsGrounded()) return;
            placedAt = frame;
            BlueprintCraftableObject.StartPlacement(Blueprint, -1);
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
