using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The hospital on a flat field (--demo hospital): a sick lamb before the player with its equipment icon and
/// health bar, the HUD's cure button, a second lamb fleeing with a scared look, then the cure screen.</summary>
public sealed class HospitalDemo : IDemo
{
    public const string SceneName = "HospitalDemo";

    public string Name => "hospital";

    public string Description => "A sick lamb with its equipment icon and health bar, a second one fleeing scared, and the cure screen from the HUD's cure button.";

    public int SmokeTestFrames => 300;

    public string? DataFolder => "demo-hospital";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        MobsContent.Fill(DemoGameplayScene.Add<MobsManager>(root));
        PetsContent.Fill(DemoGameplayScene.Add<PetManager>(root));
        HospitalViews.AddManager(type => DemoGameplayScene.Add(root, type));
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        HospitalViews.AddStates(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<HospitalDemoDriver>();
    }, flatWorld: true);
}
