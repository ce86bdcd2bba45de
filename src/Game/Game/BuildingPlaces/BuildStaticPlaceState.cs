/*
 * Shows one of two lists on the building spots' screen. Open pushes the state with a flag, and
 * StartState reads that flag to hide one fragment and start the other.
 */
using Common.Managers;
using Common.Managers.States;
using Platform.Diagnostics;

namespace States;

/// What can be built on the building spots: the blueprints' list or the blocks' list, with an exit back to play.
public partial class BuildStaticPlaceState : BrindleUIState<BuildStaticPlaceStateConnector>, IBlockChoosingState
{
    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public static void Open(bool blueprintsBuild) =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<BuildStaticPlaceState>(new BuildStaticPlaceStateParameter { blueprintsBuild = blueprintsBuild });

    public override void StartState(StartParameter? startParameter)
    {
        // The base call comes first, because the connector is taken as present right after it.
        base.StartState(startParameter);
        var view = connector!;
        // Cleared before adding, so starting again on the same view leaves a single exit handler.
        view.exit?.OnClick.RemoveAllListeners();
        view.exit?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>());
        // The exit is wired before this check, so the player can leave even when no list was
        // named.
        if (startParameter is not BuildStaticPlaceStateParameter parameter)
        {
            Log.Error("The building spots' screen opened without saying which list to show.");
            return;
        }
        var shown = parameter.blueprintsBuild ? view.blueprintsList : view.voxelsList;
        var hidden = parameter.blueprintsBuild ? view.voxelsList : view.blueprintsList;
        hidden?.GameObject.SetActive(false);
        if (shown == null) return;
        shown.GameObject.SetActive(true);
        shown.Init(new FragmentStartParameter());
    }
}
