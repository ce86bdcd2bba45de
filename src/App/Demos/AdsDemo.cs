using Common.Managers;
using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>Ads over the simulated networks (--demo ads): a panel of buttons asks for an interstitial, a rewarded video, the
/// banner and the watch-ads screens; F switches the main network's fill off and on.</summary>
public sealed class AdsDemo : IDemo
{
    public const string SceneName = "AdsDemo";

    public string Name => "ads";

    public string Description => "The simulated ad network's interstitial, rewarded video and banner.";

    public int SmokeTestFrames => 380;

    public IReadOnlyList<string> Checkpoints => [AdsDemoDriver.BANNER, AdsDemoDriver.INTERSTITIAL, AdsDemoDriver.REWARDED, AdsDemoDriver.PAID];

    public string? DataFolder => "demo-ads";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<GameUI.CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        DemoGameplayScene.Add<IronSourceManager>(root);
        AdViews.AddManagers(type => new GameObject(type.Name).AddComponent(type).Transform.SetParent(root.Transform, false));
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        AdViews.AddStates(machine);
    }, (player, controls) =>
    {
        DemoGameplayScene.SpawnGround(player);
        controls.AddComponent<AdsDemoDriver>();
    }, flatWorld: true);
}
