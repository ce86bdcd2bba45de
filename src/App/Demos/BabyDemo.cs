using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The baby beside the player (--demo baby): used a second later, it opens the baby's clothes screen.</summary>
public sealed class BabyDemo : IDemo
{
    public const string SceneName = "BabyDemo";

    public string Name => "baby";

    public string Description => "The baby beside the player, used to open the baby's clothes screen.";

    public int SmokeTestFrames => 200;

    public string? DataFolder => "demo-baby";

    public void Build()
    {
        BabyContent.Register();
        DemoGameplayScene.Load(SceneName, root =>
        {
            AppearanceDemoScene.AddManagers(root);
            DemoGameplayScene.Add<BabyManager>(root);
        }, machine =>
        {
            MainScene.AddPaletteStates(machine);
            CustomizationViews.AddStates(machine);
        }, (_, controls) => controls.AddComponent<BabyDemoDriver>());
    }
}
