using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The wardrobe (--demo wardrobe): 500 coins at level 3, the wardrobe opened over play, a hat and hair
/// tried on and a necklace bought.</summary>
public sealed class WardrobeDemo : IDemo
{
    public const string SceneName = "WardrobeDemo";

    public string Name => "wardrobe";

    public int SmokeTestFrames => 200;

    public string? DataFolder => "demo-wardrobe";

    public void Build() =>
        DemoGameplayScene.Load(SceneName, root =>
        {
            DemoGameplayScene.Add<ColorManager>(root);
            DemoGameplayScene.Add<CommonUIManager>(root);
            DemoGameplayScene.Add<StatsManager>(root);
            DemoGameplayScene.Add<ModelManager>(root);
            DemoGameplayScene.Add<ProgressManager>(root);
            CurrencyHud.AddManagers(root);
            SkinListTemplates.Fill(DemoGameplayScene.Add<SkinManager>(root));
        }, machine =>
        {
            MainScene.AddPaletteStates(machine);
            PauseViews.AddState(machine);
        }, (_, controls) => controls.AddComponent<WardrobeDemoDriver>());
}
