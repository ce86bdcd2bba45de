using Common.Managers;
using Common.Values;
using Gameplay;
using GameUI;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>The flat gameplay scene the driving demos share: the driving HUD's substates and input, a vehicle left for
/// another staying parked, and the player dropped without a HUD of its own; the driver script comes from the demo.</summary>
public static class DrivingDemoScene
{
    public static void Load(string sceneName, Action<PlayerMovement, GameObject> addDriver, ushort firstBlock = 0, Action<GameObject>? addManagers = null,
        Action<GameObject>? addStates = null) =>
        DemoGameplayScene.Load(sceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<TroubleFixingManager>(root).vehicleOnReuseDeleting = true;
        DemoGameplayScene.Add<InputOverrideManager>(root).movementAnalog = DataAsset.Create<Vector2Value>();
        addManagers?.Invoke(root);
    }, machine =>
    {
        var gameplay = machine.GetComponentInChildren<GameplayState>()!;
        var walking = new GameObject("Walking");
        walking.Transform.SetParent(gameplay.Transform, false);
        walking.AddComponent<GameplaySubstate>().modules = [.. ShellViews.WalkingModules];
        VehicleViews.AddSubstates(gameplay);
        addStates?.Invoke(machine);
    }, (movement, controls) =>
    {
        var drop = movement.GameObject.AddComponent<PlayDrop>();
        drop.buildHud = false;
        drop.firstBlock = firstBlock;
        addDriver(movement, controls);
    }, flatWorld: true);
}
