using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Crops on a flat field (--demo farm): beds bought, the wall clock run fast until most are ripe, the aim
/// on a growing one, watered, with its time left, and the sow, water and harvest buttons.</summary>
public sealed class FarmingDemo : IDemo
{
    public const string SceneName = "FarmingDemo";

    public string Name => "farm";

    public string Description => "Crop beds bought, grown on a fast clock, ripe and watered, with the time left over the aimed crop.";

    public int SmokeTestFrames => 240;

    public IReadOnlyList<string> Checkpoints => ["beds bought", "carrots ripe", "wheat watered", "wheat growing"];

    public string? DataFolder => "demo-farming";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        DemoGameplayScene.Add<GrowthManager>(root);
        FarmingContent.Fill(DemoGameplayScene.Add<FarmingManager>(root));
        FlowersContent.Fill(DemoGameplayScene.Add<ItemConfig>(root));
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        AdViews.AddStates(machine);
        FarmingViews.AddStates(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<FarmingDemoDriver>();
    }, flatWorld: true);
}
