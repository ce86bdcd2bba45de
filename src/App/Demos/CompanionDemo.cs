using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The companion's errands (--demo companion): a pig, the player's companion, looks over the grass ahead, marks a
/// find with its dig sign and runs there.</summary>
public sealed class CompanionDemo : IDemo
{
    public const string SceneName = "CompanionDemo";

    public string Name => "companion";

    public string Description => "The pig as the player's companion, marking a find in the grass ahead with its dig sign and running there.";

    public int SmokeTestFrames => 240;

    public IReadOnlyList<string> Checkpoints => ["companion came", "find marked", "companion at the find"];

    public string? DataFolder => "demo-companion";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        PetsContent.Fill(DemoGameplayScene.Add<PetManager>(root));
        DemoGameplayScene.AddSavedObjects(root);
    }, machine =>
    {
        // A companion searches only where crafting is on; crafting starts after the state machine.
        DemoGameplayScene.Add<States.CraftingManager>(machine.Transform.Parent!.GameObject);
        MainScene.AddPaletteStates(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<CompanionDemoDriver>();
    }, flatWorld: true);
}
