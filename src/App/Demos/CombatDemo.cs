using Common.Managers;
using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The flow-driven fights (--demo combat): the fight button opens the combat screen with the gun under the
/// camera, hearts and crosshair, the gun's volleys knock down the training targets in front, and a camp's riflemen shoot back.</summary>
public sealed class CombatDemo : IDemo
{
    public const string SceneName = "CombatDemo";

    public string Name => "combat";

    public string Description => "The fight button, the combat screen with hearts and crosshair, a shotgun's volleys at targets and a camp of riflemen shooting back.";

    public int SmokeTestFrames => 500;

    public IReadOnlyList<string> Checkpoints => ["combat started", "target knocked down", "player shot by a rifleman"];

    public string? DataFolder => "demo-combat";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ModelManager>(root);
        SkinListTemplates.Fill(DemoGameplayScene.Add<SkinManager>(root));
        CombatModeContent.AddManagers(type => DemoGameplayScene.Add(root, type));
    }, machine => CombatModeViews.AddStates(machine), (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        // The arena keeps no saved place: every run begins at its start.
        if (player.GameObject.GetComponent<PlayerWeaponController>() is { } hands) hands.resetPositionOnStart = true;
        controls.AddComponent<CombatDemoDriver>().player = player.GameObject;
    }, flatWorld: true);
}
