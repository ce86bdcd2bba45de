using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>Play over a generated world with what the player's look needs: settings, coins, levels, skins and the
/// pause menu with its customization page and wardrobe; the demo's driver does the rest.</summary>
public static class AppearanceDemoScene
{
    public static void Load<TDriver>(string sceneName) where TDriver : Behaviour, new() =>
        DemoGameplayScene.Load(sceneName, AddManagers, machine =>
        {
            MainScene.AddPaletteStates(machine);
            PauseViews.AddState(machine);
        }, (_, controls) => controls.AddComponent<TDriver>());

    /// Settings, coins, levels and the skins.
    public static void AddManagers(GameObject root)
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        DemoGameplayScene.Add<ProgressManager>(root);
        CurrencyHud.AddManagers(root);
        SkinListTemplates.Fill(DemoGameplayScene.Add<SkinManager>(root));
    }
}
