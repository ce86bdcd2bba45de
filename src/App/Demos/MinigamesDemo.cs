using Gameplay.Minigames;
using Platform.Hosting;
using Scenes;

namespace App.Demos;

/// <summary>Every minigame launcher in a row on a flat field (--demo minigames); --open NAME starts one of them and a
/// script plays it (the arm-wrestling table unless another is named).</summary>
public sealed class MinigamesDemo : IDemo
{
    public const string SceneName = "MinigamesDemo";

    public string Name => "minigames";

    public string Description => "The minigame launchers in a row; --open NAME (arm, hammer, slots, bumper, chest, pond) starts one and a script plays it.";

    public int SmokeTestFrames => 1000;

    /// The duel's tutorial, then the duel; on a busy machine frames are longer and the pictures come later in the script.
    public IReadOnlyList<int> ScreenshotFrames => [160, 260];

    public IReadOnlyList<string> Checkpoints => MinigamesDemoDriver.CheckpointsOf(CommandLine.Get("open") ?? MinigamesDemoDriver.Arm);

    public string? DataFolder => "demo-minigames";

    public void Build()
    {
        ArmWrestlingTable.Register();
        StrengthTester.Register();
        SlotMachineTemplate.Register();
        Gameplay.BumperCarsContent.Register();
        MatchSymbolsViews.Register();
        ScratchViews.Register();
        var open = CommandLine.Get("open") ?? MinigamesDemoDriver.Arm;
        DemoGameplayScene.Load(SceneName, root =>
        {
            DemoGameplayScene.Add<Common.Managers.StatsManager>(root);
        }, machine =>
        {
            MashingViews.AddState(machine);
            MatchSymbolsViews.AddState(machine);
            ScratchViews.AddState(machine);
            // The chest's prize popup.
            RewardViews.Popups(machine);
            CurrencyPopupViews.AddPopups(machine);
        }, (player, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<MinigamesDemoDriver>().open = open;
        }, flatWorld: true);
    }
}
