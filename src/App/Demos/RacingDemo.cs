using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>Street races (--demo racing): a marker for each kind of race stands beside the player, who walks onto the
/// plain race's pad; its start screen shows the name, length, fuel and reward, and then the summary of a won race.</summary>
public sealed class RacingDemo : IDemo
{
    public const string SceneName = "RacingDemo";

    public string Name => "racing";

    public string Description => "Street race markers, one per kind, the start screen of the race the player walks onto, then a won race's summary.";

    public int SmokeTestFrames => 640;

    public IReadOnlyList<int> ScreenshotFrames => [60, 600];

    public IReadOnlyList<string> Checkpoints => ["a marker per kind", "race start screen open", "race summary shown"];

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<GameUI.ColorManager>(root);
        DemoGameplayScene.Add<GameUI.CommonUIManager>(root);
        DemoGameplayScene.Add<Gameplay.MinigamesManager>(root);
        DemoGameplayScene.Add<Gameplay.ItemConfig>(root);
        RaceContent.AddManager(type => DemoGameplayScene.Add(root, type), DataAsset.Create<CurrencyReward>());
    }, RaceViews.AddStates, (movement, controls) =>
    {
        movement.GameObject.AddComponent<PlayDrop>().buildHud = false;
        controls.AddComponent<RacingDemoDriver>().player = movement;
    }, flatWorld: true);
}
