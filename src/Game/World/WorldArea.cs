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
        TransmitterContent.Register();
        ExclamationMarkController.Register();
        HoverActionRegistry.Add(4, connector => new TalkHoverAction(connector));
        HoverActionRegistry.Add(5, connector => new CutsceneHoverAction(connector));
        // Trains are offered at rails only where the scene has a train chooser or a shop with a trains tab.
        HoverActionRegistry.Add(22, connector => OffersTrains(ManagerLookup.Find<StateMachineManager>()) ? new ContextTrainPlacementHoverAction(connector) : null);
        // Last of the hover actions: a prop is offered only when nothing else claims the aim.
        HoverActionRegistry.Add(23, connector => new EquipableHoverAction(connector));
        // Slots keep the order the settings model has always listed its modules in.
        ModelModuleRegistry.Add(3, () => new TimeBasedDidYouKnowModule());
        ModelModuleRegistry.Add(8, () => new WorldsSettingsModule());
        ModelModuleRegistry.Add(18, () => new ProgressModule());
        ModelModuleRegistry.Add(42, () => new LimitedWorldModule());
    }

    private static bool OffersTrains(StateMachineManager? machine) =>
        machine != null && (machine.ContainsState<global::Minigames.Trains.TrainSelectState>()
            || (machine.ContainsState<ModernUI.States.ModernBlueprintsShopState>()
                && machine.GetStateInstance<ModernUI.States.ModernBlueprintsShopState>()!.contents.Exists(c => c.fragmentName == "Trains")));
}
