using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Steps the house through the blueprint road once the player stands on the ground: the tabbed shop, the
/// house's build button, placement, a slide and a turn, accepting, a few cells by hand, the rest at once, and the
/// celebration; then the player stands back to look at the house.</summary>
public sealed class BlueprintDemoDriver : Behaviour
{
    public const string Blueprint = "house";

    public const int ShopFrames = 40;

    private int frame;
    private int shopAt = -1;
    private int placedAt = -1;
    private bool celebrated;
    private Vector3? house;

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
            DemoCheckpoints.Reach("shop shown");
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
        // A built house leaves the list of placed ones.
        if (machine?.currentState is BlueprintAnimationState)
        {
            celebrated = true;
            DemoCheckpoints.Reach("celebrated");
        }
        else if (celebrated && house is { } built && machine?.currentState is GameplayState) StandBack(built);
        var registry = Manager.Get<BlueprintManager>();
        if (celebrated || registry == null || registry.GetPlacedBlueprints().Count == 0) return;
        var placed = registry.GetPlacedBlueprints()[0];
        var data = placed.placedBlueprintData!;
        var centre = data.GetWorldPosition((data.min.ToVector3() + data.max.ToVector3()) / 2);
        if (machine?.currentState is GameplayState)
        {
            // Accepted round the player, the outline and its first cells would be seen from inside a wall; held above
            // them, since on a slope the fall ends against the hill.
            house = centre;
            LookAt(centre);
        }
        DemoCheckpoints.Reach("house placed");
        if (step is > 50 and <= 90 && step % 4 == 0) registry.FillVoxelInPosition(registry.GetDefaultBlockToBuild(centre), true);
        if (step == 90) DemoCheckpoints.Reach("cells filled by hand");
        if (step == 100) registry.GetBuilder().FillAllBlocksBlueprintNew(placed);
    }

    // The house was built round the player: from inside it the picture is a wall.
    private static void StandBack(Vector3 house)
    {
        LookAt(house);
        DemoCheckpoints.Reach("house seen from outside");
    }

    // Steeply from above: lower down, the trees and the hill round a house on a slope stand in front of it.
    private static void LookAt(Vector3 house)
    {
        if (PlayerMovement.instance is not { } player) return;
        player.Transform.Position = house + new Vector3(0, 13, -7);
        player.Transform.Rotation = Quaternion.Identity;
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(60, 0, 0);
    }

    protected override void OnDestroy() => IsometricPlaceableObject.keyboardInput = IsometricPlaceableObject.DefaultKeyboardInput;
}
