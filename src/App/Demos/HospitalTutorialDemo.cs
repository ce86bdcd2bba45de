using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The vampire's first visit to the hospital on a flat field (--demo hospitaltutorial): the tutorial opens by
/// itself as the hospital runs as the vampire, a sick creature is put before the camera, the cure button and the cure
/// screen are walked through and the cure played by script, then the pause menu's equipment page and the prestige
/// bar; its end starts the vampire's hunger.</summary>
public sealed class HospitalTutorialDemo : IDemo
{
    public const string SceneName = "HospitalTutorialDemo";

    public string Name => "hospitaltutorial";

    public string Description => "The vampire's hospital tutorial on a flat field: a sick creature put before the camera, the cure button and cure screen walked through and the cure played, then the equipment page and the prestige bar; its end starts the hunger.";

    public int SmokeTestFrames => 760;

    public IReadOnlyList<string> Checkpoints =>
        [HospitalTutorialDemoDriver.STARTED, HospitalTutorialDemoDriver.PATIENT, HospitalTutorialDemoDriver.CURE_SCREEN, HospitalTutorialDemoDriver.CURED,
            HospitalTutorialDemoDriver.EQUIPMENT, HospitalTutorialDemoDriver.PRESTIGE, HospitalTutorialDemoDriver.HUNGER];

    public string? DataFolder => "demo-hospitaltutorial";

    public void Build() => DemoGameplayScene.Load(SceneName, HospitalDemo.AddHospital, machine =>
    {
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
        HospitalViews.AddStates(machine);
        HospitalViews.AddPopup(machine.GetComponentInChildren<GameplayState>()!);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<HospitalTutorialDemoDriver>();
    }, flatWorld: true);
}
