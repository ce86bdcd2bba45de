using Common.Managers;
using Gameplay;
using Scenes;
using States;

namespace App.Demos;

/// <summary>A survival night over a generated world (--demo survival, a 60 s day): nightfall shows the fight banner
/// and arms the player with a pistol and a rifle, the night's wave comes out of the grass with health bars and hits
/// (push, red flash, screen flash, shake), the rifle mows them down with tracers, and the HUD shows hit points,
/// ammunition, hunger with its bar, the look stick, the magazine and the crosshair.</summary>
public sealed class SurvivalDemo : IDemo
{
    public const string SceneName = "SurvivalDemo";

    public string Name => "survival";

    public string Description => "A survival night on a 60 s day: nightfall's banner, the wave out of the grass with health bars, the armed player, hunger and the survival HUD.";

    public int SmokeTestFrames => 140;

    public IReadOnlyList<string> Checkpoints => ["night fell", "wave out of the grass", "monster hit"];

    public string? DataFolder => "demo-survival";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ModelManager>(root);
        // The coins the wave-survived popup pays, and the HUD counter reads.
        DemoGameplayScene.Add(root, typeof(CraftSoftCurrencyManager));
        CombatContent.AddSurvivalManager(root);
    }, CombatViews.UseSurvivalScreen, (movement, controls) =>
    {
        // The fight waits for the ground, as the game's own start does.
        DemoLanding.WaitForGround(movement);
        controls.AddComponent<SurvivalDemoDriver>().player = CombatContent.ArmPlayer(movement.GameObject);
        SurvivalContent.AddHunger(movement.GameObject);
        SurvivalContent.AddStickAim(movement.GameObject);
        EquipmentContent.AddInventory(movement.GetComponentInChildren<PlayerGraphic>()!.GameObject);
        EquipmentContent.AddPotions(movement.GameObject);
    }, flatWorld: true);
}
