using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Pony care on a flat field (--demo pony): the named pony before the player, its stat gauges and level bar,
/// the camera flown in beside it for a wash, soap bubbles put on it, and back on the HUD the way home.</summary>
public sealed class PonyDemo : IDemo
{
    public const string SceneName = "PonyDemo";
    public const string Washed = "washed with soap bubbles";

    public const string WayHome = "way home on the HUD";

    public string Name => "pony";

    public string Description => "The named pony with its stat gauges and level bar, washed with soap bubbles on its flank, then the way home on the HUD.";

    public int SmokeTestFrames => 320;

    // The soaped flank, before the wash is left.
    public IReadOnlyList<string> Checkpoints => [Washed, WayHome];

    public string? DataFolder => "demo-pony";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<TranslationsManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        // The pony's care reminders are scheduled through it.
        DemoGameplayScene.Add<PushNotificationsManager>(root);
        // The way home asks for an ad first.
        DemoGameplayScene.Add<RewardedAdsManager>(root);
        PonyContent.Fill(DemoGameplayScene.Add<PetSystemManager>(root));
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        PonyViews.AddStates(machine, machine.GetComponentInChildren<GameplayState>()!);
        RewardViews.Popups(machine);
        CurrencyPopupViews.AddPopups(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<PonyDemoDriver>();
    }, flatWorld: true);
}
