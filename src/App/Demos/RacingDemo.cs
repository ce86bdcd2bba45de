using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>Street races (--demo racing): a marker for each kind of race stands beside the player, who walks onto the
/// plain race's pad; its start screen shows the name, length, fuel and reward.</summary>
public sealed class RacingDemo : IDemo
{
    public const string SceneName = "RacingDemo";

    public string Name => "racing";

    public string Description => "Street race markers, one per kind, and the start screen of the race the player walks onto.";

    public int SmokeTestFrames => 420;

    public IReadOnlyList<int> ScreenshotFrames => [60];

    public IReadOnlyList<string> Checkpoints => ["a marker per kind", "race start screen open"];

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
