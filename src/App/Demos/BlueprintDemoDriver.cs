using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Steps the house through the blueprint road: placement, a slide and a turn, accepting, a few cells by hand, the rest at once.</summary>
public sealed class BlueprintDemoDriver : Behaviour
{
    public const string Blueprint = "house";
    public int placeAtFrame = 60;

    private int frame;

    protected override void Update()
    {
        frame++;
        var machine = Manager.Get<StateMachineManager>();
        var placement = machine?.GetStateInstance<IsometricObjectPlacementState>();
        if (frame == placeAtFrame) BlueprintCraftableObject.StartPlacement(Blueprint, -1);
        if (frame == placeAtFrame + 5) IsometricPlaceableObject.keyboardInput = () => new Vector2(0.6f, 0.4f);
        if (frame == placeAtFrame + 25) IsometricPlaceableObject.keyboardInput = () => Vector2.Zero;
        if (frame == placeAtFrame + 30) placement?.OnRotate();
        if (frame == placeAtFrame + 50) placement?.OnAcceptPlacement();
        var registry = Manager.Get<BlueprintManager>();
        if (registry == null || registry.GetPlacedBlueprints().Count == 0) return;
        var placed = registry.GetPlacedBlueprints()[0];
        var record = placed.placedBlueprintData!;
        if (frame > placeAtFrame + 60 && frame <= placeAtFrame + 100 && frame % 4 == 0)
            registry.FillVoxelInPosition(registry.GetDefaultBlockToBuild(record.position.ToVector3()), true);
        if (frame == placeAtFrame + 110) registry.GetBuilder().FillAllBlocksBlueprintNew(placed);
    }

    protected override void OnDestroy() => IsometricPlaceableObject.keyboardInput = IsometricPlaceableObject.DefaultKeyboardInput;
}
