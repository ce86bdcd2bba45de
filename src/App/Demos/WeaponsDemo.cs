using Common.Managers;
using Gameplay;
using Scenes;
using States;

namespace App.Demos;

/// <summary>An arena in a survival fight (--demo weapons): the rifle's tracers at the zombies coming, then the player
/// boards a tank whose turret follows the camera and whose cannon shells burst where they land, with the crosshair
/// and the magazine on the HUD.</summary>
public sealed class WeaponsDemo : IDemo
{
    public const string SceneName = "WeaponsDemo";

    public string Name => "weapons";

    public string Description => "A survival arena: the rifle's tracers meet zombies, then a boarded tank's turret follows the camera and its shells burst where they land.";

    public int SmokeTestFrames => 400;

    public IReadOnlyList<string> Checkpoints => ["zombies sent", "zombie shot", "tank boarded", "shell burst"];

    public string? DataFolder => "demo-weapons";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ModelManager>(root);
        CombatContent.AddSurvivalManager(root);
    }, CombatViews.UseSurvivalScreen, (movement, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<WeaponsDemoDriver>().player = CombatContent.ArmPlayer(movement.GameObject);
    }, flatWorld: true);
}
