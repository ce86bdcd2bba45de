using Scenes;

namespace App.Demos;

/// <summary>The cooking places of the world (--demo counters): a kitchen block and the pizza and shop counters stand
/// ahead of the player on a flat field; a script follows each counter's first-time tutorial, makes pizzas at one counter and serves customers at the other.</summary>
public sealed class CountersDemo : IDemo
{
    public const string SceneName = "CountersDemo";

    public string Name => "counters";

    public string Description => "A kitchen block and the pizza and shop counters in the world; a script follows each counter's tutorial, makes pizzas and serves shop customers.";

    public int SmokeTestFrames => 1100;

    public IReadOnlyList<string> Checkpoints => ["counters placed", "counter opened", "counter tutorial followed", "pizza made", "counter left", "shop opened", "shop customer served", "shop left"];

    public string? DataFolder => "demo-counters";

    public void Build()
    {
        CounterViews.Register();
        DemoGameplayScene.Load(SceneName, root =>
        {
            DemoGameplayScene.Add<Common.Managers.StatsManager>(root);
            // Only the counters' own lessons: the onboarding is not this demo's.
            var lessons = DemoGameplayScene.Add<Gameplay.TutorialManager>(root);
            lessons.tutorialsToShow = TutorialContent.CounterLessons(new TutorialParts(TutorialViews.InfoPanel(), TutorialViews.Arrow(), TutorialViews.HoleSprite()));
            CounterViews.AddManager(type => DemoGameplayScene.Add(root, type));
        }, CounterViews.AddStates, (player, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<CountersDemoDriver>();
        }, flatWorld: true);
    }
}
