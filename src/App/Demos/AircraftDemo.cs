using Common.Managers;
using Common.Values;
using GameUI;
using Gameplay;
using Scenes;
using States;

namespace App.Demos;

/// <summary>A plane and a helicopter on a flat world (--demo aircraft): the helicopter lifts off and flies ahead, then the
/// plane takes off. E enters and leaves, WASD steers, Shift holds thrust, Space and Ctrl climb and sink.</summary>
public sealed class AircraftDemo : IDemo
{
    public const string SceneName = "AircraftDemo";

    public string Name => "aircraft";

    public int SmokeTestFrames => 600;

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
        controls.AddComponent<AircraftDemoDriver>().player = movement;
    }, flatWorld: true);
}
