using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The series of remote starter packs (--demo starterpacks): two packs set up in the settings, their pictures
/// on disk, the first pack's screen over the world and, once it closes, the pack button with its countdown.</summary>
public sealed class StarterPacksDemo : IDemo
{
    public const string SceneName = "StarterPacksDemo";

    public string Name => "starterpacks";

    public string Description => "The series of remote starter packs: the first pack's screen with its picture and countdown.";

    // One screen, shown as it stands.
    public bool Still => true;

    public int SmokeTestFrames => 120;

    public string? DataFolder => "demo-starterpacks";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        RewardsContent.AddManagers(root);
        OfferPackViews.AddDynamicManager(root).forceDynamicStarterPacksEnabled = true;
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        OfferPackViews.AddDynamicState(machine);
        PauseViews.AddState(machine);
    }, (_, controls) => controls.AddComponent<StarterPacksDemoDriver>());
}
