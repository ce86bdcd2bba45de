using States;

namespace Scenes;

/// The gameplay screen's substates for driving: the walking HUD's modules stay, the vehicle's own join them.
public static class VehicleViews
{
    public static void AddSubstates(GameplayState gameplay)
    {
        AddSubstate(gameplay, "Vehicle", GameplayState.Substates.VEHICLE);
        AddSubstate(gameplay, "FlyingVehicle", GameplayState.Substates.FLYING_VEHICLE);
    }

    private static void AddSubstate(GameplayState gameplay, string name, GameplayState.Substates kind)
    {
        var holder = new GameObject(name);
        holder.Transform.SetParent(gameplay.Transform, false);
        var substate = holder.AddComponent<GameplaySubstate>();
        substate.substate = kind;
        substate.modules = [.. ShellViews.WalkingModules];
    }
}
