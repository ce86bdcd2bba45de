using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The garage (--demo garage): opened from play over a generated world, it shows the free car turning on
/// its stand, then the helicopter with its coin price.</summary>
public sealed class GarageDemo : IDemo
{
    public const string SceneName = "GarageDemo";

    public string Name => "garage";

    public string Description => "The garage opened from play: the free car turning on its stand in the garage's scene, then the helicopter with its coin price.";

    public int SmokeTestFrames => 150;

    public string? DataFolder => "demo-garage";

    public void Build() => DemoGameplayScene.Load(SceneName, AddManagers, AddStates, (_, controls) => controls.AddComponent<GarageDemoDriver>());

    /// The coins and the catalogue the garages sell from.
    public static void AddManagers(GameObject root)
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        GarageContent.Catalogue(DemoGameplayScene.Add<ItemConfig>(root));
    }

    public static void AddStates(GameObject machine)
    {
        MainScene.AddPaletteStates(machine);
        GarageViews.AddState(machine);
        JetskiGarageViews.AddState(machine);
    }
}
