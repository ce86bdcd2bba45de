using Common.Managers;
using Common.Values;
using GameUI;
using Gameplay;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Road cars on a flat world (--demo vehicles): a row parked, and the player driving one in a wide curve.</summary>
public sealed class VehiclesDemo : IDemo
{
    public const string SceneName = "VehiclesDemo";

    public const ushort CarBlock = 560;

    public string Name => "vehicles";

    public int SmokeTestFrames => 300;

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<TroubleFixingManager>(root).vehicleOnReuseDeleting = true;
        DemoGameplayScene.Add<InputOverrideManager>(root).movementAnalog = DataAsset.Create<Vector2Value>();
    }, machine =>
    {
        var gameplay = machine.GetComponentInChildren<GameplayState>()!;
        var walking = new GameObject("Walking");
        walking.Transform.SetParent(gameplay.Transform, false);
        walking.AddComponent<GameplaySubstate>().modules = [.. ShellViews.WalkingModules];
        VehicleViews.AddSubstates(gameplay);
    }, (movement, controls) =>
    {
        var drop = movement.GameObject.AddComponent<PlayDrop>();
        drop.buildHud = false;
        drop.firstBlock = CarBlock;
        controls.AddComponent<VehiclesDemoDriver>().player = movement;
    }, flatWorld: true);
}
