/*
 * Publishes an interactive-object fact while the camera aims at a rail that accepts a block, and
 * withdraws it otherwise. Using it runs OnChooseTrain, which opens a train screen with
 * INSTANT_PLACE_VOXEL_SELECTED set for as long as the choice lasts. The offer's context is
 * remembered in trainContext, where null means that nothing is offered.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Minigames.Trains;
using ModernUI.States;
using Platform.Diagnostics;

namespace Tessaly;

/// Offers choosing a train when the camera aims at a rail a block may be put on; the chosen train is placed on it.
public class ContextTrainPlacementHoverAction : HoverAction
{
    public const string TrainsTab = "Trains";
    public const string TrainSprite = "train";

    public InteractiveObjectContext? trainContext;
    public VoxelInfo? currentVoxel;
    private VoxelHoverAction? _voxelHoverAction;

    public ContextTrainPlacementHoverAction(HoverActionsConnector connector) : base(connector)
    {
    }

    /// The block-editing action of the controlled player's own dispatcher, looked up once.
    public VoxelHoverAction? voxelHoverAction =>
        _voxelHoverAction ??= PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<CameraEventsSender>()?.voxelHoverAction;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        var hit = hitInfo.voxelHit;
        // A hit on a collider rules the rail out even when a voxel was hit too. Comparing with
        // true also refuses when there is no block-editing action to ask.
        if (hit == null || hitInfo.hit.Collider != null || VoxelEventsInstancesCache.GetInstanceForVoxelId(hit.GetVoxel()) is not AutoConnectionRailsVoxelEvents
            || voxelHoverAction?.CanAddBlock(hit) != true)
        {
            RemoveTrainContextAndFact();
            return;
        }
        // The same rail keeps its offer instead of rebuilding it on each update. The trainContext
        // test matters because currentVoxel outlives the offer: after looking away and back, the
        // index still matches but the offer must be made again.
        if (currentVoxel != null && currentVoxel.index == hit.index && trainContext != null) return;
        currentVoxel = hit;
        voxelContextToken.Transform.Position = Engine.VoxelInfoToPosition(hit);
        RemoveTrainContextAndFact();
        AddTrainContextAndFact();
    }

    public void AddTrainContextAndFact()
    {
        trainContext = new InteractiveObjectContext { useAction = OnChooseTrain, obj = voxelContextToken, customSpriteName = TrainSprite };
        GameplayFacts.get?.AddFact(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, trainContext);
    }

    /// <summary>
    /// Removes by context, so offers that others made under the same fact stay. Calling it with
    /// nothing offered does nothing.
    /// </summary>
    public void RemoveTrainContextAndFact()
    {
        if (trainContext == null) return;
        GameplayFacts.get?.RemoveFactContext(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT, trainContext);
        trainContext = null;
    }

    /// Opens the train chooser on its trains; while it is open a chosen train goes straight onto the aimed rail.
    public void OnChooseTrain()
    {
        var facts = GameplayFacts.get;
        // Set before a screen is pushed, so the fact already holds when that screen starts. Each
        // way out must remove it: the return button does so below, and so does the branch that
        // finds no screen.
        facts?.AddFact(Fact.INSTANT_PLACE_VOXEL_SELECTED, null);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        var settings = BaseLayoutSettings.defaultSettings;
        settings.showPlayButton = false;
        settings.showReturnButton = true;
        settings.showBottomBar = false;
        settings.showTopBar = true;
        settings.showCurrencies = true;
        settings.showSettings = false;
        settings.hideBackground = false;
        settings.separatorColor = null;
        // Replaces the return button's action, since closing the screen must also end instant
        // placement.
        settings.onReturnButton = () =>
        {
            machine?.PopState();
            GameplayFacts.get?.RemoveFact(Fact.INSTANT_PLACE_VOXEL_SELECTED);
        };
        var parameter = new ModernBlueprintShopStateStartParameter { baseLayoutSettings = settings, fragmentName = TrainsTab };
        // TrainSelectState wins when both screens exist; the blueprint shop, opened at its trains
        // tab, is the fallback.
        if (machine?.ContainsState<TrainSelectState>() == true)
        {
            machine.PushState<TrainSelectState>(parameter);
            return;
        }
        if (machine?.ContainsState<ModernBlueprintsShopState>() == true)
        {
            machine.PushState<ModernBlueprintsShopState>(parameter);
            return;
        }
        // No screen opened, so no return button will clear the fact; it is taken back here.
        facts?.RemoveFact(Fact.INSTANT_PLACE_VOXEL_SELECTED);
        Log.Error("No states to push!");
    }
}
