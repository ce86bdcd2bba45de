using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The garage at the water's edge (--demo jetski): a pond before the player, the HUD's garage button, and the
/// catalogue's first vehicle standing beside the player with the garage's list.</summary>
public sealed class JetskiGarageDemo : IDemo
{
    public const string SceneName = "JetskiGarageDemo";

    public string Name => "jetski";

    public int SmokeTestFrames => 240;

    public string? DataFolder => "demo-jetski";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        GarageContent.Catalogue(DemoGameplayScene.Add<ItemConfig>(root));
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        GarageViews.AddState(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<JetskiGarageDemoDriver>();
    }, flatWorld: true);
}
