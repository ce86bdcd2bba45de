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
    private float houseHalfHeight;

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
            houseHalfHeight = MathF.Abs(data.max.ToVector3().Y - data.min.ToVector3().Y) / 2;
            LookAt(centre);
        }
        DemoCheckpoints.Reach("house placed");
        if (step is > 50 and <= 90 && step % 4 == 0) registry.FillVoxelInPosition(registry.GetDefaultBlockToBuild(centre), true);
        if (step == 90) DemoCheckpoints.Reach("cells filled by hand");
        if (step == 100) registry.GetBuilder().FillAllBlocksBlueprintNew(placed);
    }

    // The house was built round the player: from inside it the picture is a wall.
    private void StandBack(Vector3 house)
    {
        LookAt(house);
        DemoCheckpoints.Reach("house seen from outside");
    }

    // Steeply from above, from the first side whose sight to the roof and over it no hill or tree blocks: lower
    // down, or always from one side, the trees and the hill round a house on a slope stand in front of it.
    private void LookAt(Vector3 house)
    {
        if (PlayerMovement.instance is not { } player) return;
        var roof = house + new Vector3(0, houseHalfHeight + 0.5f, 0);
        var feet = Views().Select(v => house + v).FirstOrDefault(f => InTheOpen(f + EyeHeight, roof), house + Views().First());
        player.Transform.Position = feet;
        DemoAim.LookAt(player.GameObject, house, feet + EyeHeight);
    }

    private static readonly Vector3 EyeHeight = new(0, 1.6f, 0);
    private static readonly float[] Heights = [13f, 18f, 24f];

    private static IEnumerable<Vector3> Views()
    {
        foreach (var up in Heights)
            for (var i = 0; i < 8; i++)
                yield return Vector3.Transform(new Vector3(0, up, -up * 7 / 13), Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * MathF.PI / 4));
    }

    // Nothing over the eyes (no tree crown, no overhang) and nothing between them and the roof or the sky above it.
    private static bool InTheOpen(Vector3 eye, Vector3 roof) =>
        DemoSight.Clear(eye + new Vector3(0, 40, 0), eye) && DemoSight.Clear(eye, roof) && DemoSight.Clear(eye, roof + new Vector3(0, 3, 0));

    protected override void OnDestroy() => IsometricPlaceableObject.keyboardInput = IsometricPlaceableObject.DefaultKeyboardInput;
}
