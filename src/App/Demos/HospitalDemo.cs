using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Core;
using Scenes;

namespace App.Demos;

/// <summary>The hospital on a flat field (--demo hospital), opened: a sick lamb before the player with its equipment icon
/// and health bar, a second lamb fleeing with a scared look, the HUD's cure button pressed, the cure screen played by
/// script until the heart is full, then the cured popup with what the cure paid.</summary>
public sealed class HospitalDemo : IDemo
{
    public const string SceneName = "HospitalDemo";

    public string Name => "hospital";

    public string Description => "The hospital opened on a flat field: a sick lamb with its equipment icon and health bar, a second one fleeing scared, the HUD's cure button, the cure screen played until the heart is full, then the cured popup.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<string> Checkpoints => ["sick lamb placed", "lamb fleeing scared", "cure button shown", "cure screen shown", "heart filling", "cured popup shown"];

    public string? DataFolder => "demo-hospital";

    public void Build() => DemoGameplayScene.Load(SceneName, AddHospital, machine =>
    {
        MainScene.AddPaletteStates(machine);
        HospitalViews.AddStates(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<HospitalDemoDriver>();
    }, flatWorld: true);

    /// The hospital with the creatures it cures, as both hospital demos run it.
    public static void AddHospital(GameObject root)
    {
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        // A cure pays experience, which the hospital's screens and the HUD's level bar show as prestige.
        DemoGameplayScene.Add<ProgressManager>(root).levelUpNotificationTemplate = ShellViews.LevelUpBanner();
        MobsContent.Fill(DemoGameplayScene.Add<MobsManager>(root));
        PetsContent.Fill(DemoGameplayScene.Add<PetManager>(root));
        HospitalViews.AddManager(type => DemoGameplayScene.Add(root, type));
    }
}
