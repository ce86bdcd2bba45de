using Common.Facts;
using Common.Managers;
using Gameplay;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Forces the named tutorial, the only one of the catalogue left to play, once the player has landed, so its
/// lesson finds the ground; a blueprint filling lesson waits for a house placed beside the player, and the lesson
/// that starts in the shop for the shop.</summary>
public sealed class TutorialDemoDriver : Behaviour
{
    private const int PlacementFrames = 10;

    public string tutorial = "";
    private bool forced;
    private int landedFrames = -1;

    private bool AtAHouse => tutorial is TutorialContent.BLUEPRINT or TutorialContent.BLUEPRINT_PART_ONE or TutorialContent.BLUEPRINT_AUTOFILL;

    protected override void Start()
    {
        foreach (var other in Manager.Get<TutorialManager>()?.tutorialsToShow ?? [])
            if (other.Name != tutorial) other.wasFinished = true;
    }

    protected override void Update()
    {
        if (forced) return;
        if (landedFrames < 0)
        {
            if (TutorialGenerator.GetPlayerMovement() is not { } player || GroundTop(player.Transform.Position) is not { } top) return;
            // Stood on the ground found, so the lesson's look from above meets it.
            player.Transform.Position = top + new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET + 0.02f, 0);
            player.lastPosition = player.Transform.Position;
            landedFrames = 0;
            if (AtAHouse) BlueprintCraftableObject.StartPlacement(BlueprintDemoDriver.Blueprint, -1);
            else if (tutorial == TutorialContent.SELECT_AND_BUILD) BlueprintsShopState.Open();
            return;
        }
        landedFrames++;
        if (AtAHouse && !HousePlaced()) return;
        forced = true;
        Manager.Get<TutorialManager>()?.ForceShowTutorial(tutorial);
    }

    /// Accepts the placement where it opened; the house counts once its fill panel is offered.
    private bool HousePlaced()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (landedFrames == PlacementFrames && machine?.currentState is IsometricObjectPlacementState placement) placement.OnAcceptPlacement();
        return GameplayFacts.get?.FactExists(Fact.IN_BLUEPRINT_RANGE) ?? false;
    }

    /// The top of the highest built block below a point, once the chunks there are made.
    private static Vector3? GroundTop(Vector3 at)
    {
        for (var y = (int)at.Y; y > 0; y--)
        {
            var cell = Engine.PositionToVoxelInfo(new Vector3(at.X, y, at.Z));
            if (cell == null) return null;
            var id = cell.GetVoxel();
            if (id == ChunkData.MissingVoxel) return null;
            if (id != 0) return Engine.VoxelInfoToPosition(cell) + new Vector3(0, 0.5f, 0);
        }
        return null;
    }
}
