using Tessaly;
using Common.Managers;

namespace Gameplay;

/// What the worlds and the block palette adds to the layers below it.
public sealed class WorldArea : IGameArea
{
    public void Join()
    {
        GameCallbacksManager.savingStores += WorldPrefs.Save;
        Engine.GameRules = new GameVoxelRules();
        Layers.Define(HoverActionsConnector.VEHICLE_LAYER, VehicleController.VEHICLE_LAYER_NAME);
        CollectibleTemplates.Register();
        HoverActionRegistry.Add(5, connector => new TalkHoverAction(connector));
        HoverActionRegistry.Add(6, connector => new CutsceneHoverAction(connector));
        // Trains are offered at rails only where the scene has a train chooser.
        HoverActionRegistry.Add(22, connector =>
            ManagerLookup.Find<StateMachineManager>()?.ContainsState<global::Minigames.Trains.TrainSelectState>() == true ? new ContextTrainPlacementHoverAction(connector) : null);
        // Last of the hover actions: a prop is offered only when nothing else claims the aim.
        HoverActionRegistry.Add(1000, connector => new EquipableHoverAction(connector));
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(3, () => new TimeBasedDidYouKnowModule());
        ModelModuleRegistry.Add(8, () => new WorldsSettingsModule());
        ModelModuleRegistry.Add(18, () => new ProgressModule());
        ModelModuleRegistry.Add(42, () => new LimitedWorldModule());
    }
}
