using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The customization page (--demo customization): the pause menu opens on it, the player stands in the
/// preview beside the head, body and legs lists, and a body is put on from the list.</summary>
public sealed class CustomizationDemo : IDemo
{
    public const string SceneName = "CustomizationDemo";

    public string Name => "customization";

    public int SmokeTestFrames => 160;

    public string? DataFolder => "demo-customization";

    public void Build() =>
        DemoGameplayScene.Load(SceneName, root =>
        {
            DemoGameplayScene.Add<ColorManager>(root);
            DemoGameplayScene.Add<CommonUIManager>(root);
            DemoGameplayScene.Add<StatsManager>(root);
            DemoGameplayScene.Add<ModelManager>(root);
            CurrencyHud.AddManagers(root);
            SkinListTemplates.Fill(DemoGameplayScene.Add<SkinManager>(root));
        }, machine =>
        {
            MainScene.AddPaletteStates(machine);
            PauseViews.AddState(machine);
        }, (_, controls) => controls.AddComponent<CustomizationDemoDriver>());
}
