using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The pets tab of customisation (--demo pettab): the pause menu's customization page turned to its pets,
/// every pet of the catalogue as a cell with its badge or lock, and a free one chosen into the preview.</summary>
public sealed class PetTabDemo : IDemo
{
    public const string SceneName = "PetTabDemo";

    public string Name => "pettab";

    public string Description => "The customization page's pets tab: every pet as a cell with its photograph, badge and lock, a free one chosen into the preview, and the same pet back after a turn to the clothes.";

    public int SmokeTestFrames => 200;

    public IReadOnlyList<string> Checkpoints => ["pets tab opened", "pet chosen into the preview", "clothes tab selected, the pet kept", "pets tab again with the same pet"];

    public string? DataFolder => "demo-pettab";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        AppearanceDemoScene.AddManagers(root);
        MobsContent.Fill(DemoGameplayScene.Add<MobsManager>(root));
        PetsContent.Fill(DemoGameplayScene.Add<PetManager>(root));
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
    }, (_, controls) => controls.AddComponent<PetTabDemoDriver>());
}
