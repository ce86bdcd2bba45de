using Scenes;

namespace App.Demos;

/// <summary>The cooking places of the world (--demo counters): a kitchen block and a pizza counter stand ahead of the
/// player on a flat field; a script opens the counter and makes pizzas, then leaves it.</summary>
public sealed class CountersDemo : IDemo
{
    public const string SceneName = "CountersDemo";

    public string Name => "counters";

    public string Description => "A kitchen block and a pizza counter in the world; a script makes pizzas at the counter.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<int> ScreenshotFrames => [150, 220];

    public IReadOnlyList<string> Checkpoints => ["counters placed", "counter opened", "pizza made", "counter left"];

    public string? DataFolder => "demo-counters";

    public void Build()
    {
        CounterViews.Register();
        DemoGameplayScene.Load(SceneName, root =>
        {
            DemoGameplayScene.Add<Common.Managers.StatsManager>(root);
            CounterViews.AddManager(type => DemoGameplayScene.Add(root, type));
        }, CounterViews.AddStates, (player, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<CountersDemoDriver>();
        }, flatWorld: true);
    }
}
