using Gameplay;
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

    public string Description => "The minigame launchers in a row; --open NAME (arm, hammer, slots, bumper, chest, pond, coaster, dig, track, bricks, hidden) starts one and a script plays it.";

    public int SmokeTestFrames => 1000;

    /// The duel's tutorial, then the duel; on a busy machine frames are longer and the pictures come later in the script.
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
        RollercoasterViews.Register();
        DiggingViews.Register();
        PipePuzzleViews.Register();
        BrickPuzzleViews.Register();
        HiddenObjectsViews.Register();
        UsableIndicatorContent.Register();
        var open = CommandLine.Get("open") ?? MinigamesDemoDriver.Arm;
        DemoGameplayScene.Load(SceneName, root =>
        {
            DemoGameplayScene.Add<Common.Managers.StatsManager>(root);
            // The dig site's level and the frame that hands it to the digging scene.
            MinigamesContent.AddManager(type => DemoGameplayScene.Add(root, type));
            DiggingViews.AddManager(type => DemoGameplayScene.Add(root, type));
            // The purse the track's auto-fix takes from and its reward goes to.
            DemoGameplayScene.Add(root, typeof(CraftSoftCurrencyManager));
            // The arrows over the launchers not used yet; the settings say whether they show.
            DemoGameplayScene.Add<ModelManager>(root);
            UsableIndicatorContent.AddManager(type => DemoGameplayScene.Add(root, type));
        }, machine =>
        {
            MashingViews.AddState(machine);
            MatchSymbolsViews.AddState(machine);
            ScratchViews.AddState(machine);
            // The chest's prize popup.
            RewardViews.Popups(machine);
            CurrencyPopupViews.AddPopups(machine);
            // After the popups, whose state takes the crash window; the gate leaves the world through the loading screen.
            RollercoasterViews.AddState(machine);
            PipePuzzleViews.AddState(machine);
            BrickPuzzleViews.AddState(machine);
            HiddenObjectsViews.AddState(machine);
            ViewKit.AddState<States.LoadLevelState>(machine).uiTemplateResource = StartupViews.LEVEL_LOADING;
            // What the screen shows while the digging scene takes its parameter.
            ViewKit.AddState<States.DummyState>(machine).uiTemplate = Templates.Build("DummyView", view => view.AddComponent<States.DummyStateConnector>());
        }, (player, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<MinigamesDemoDriver>().open = open;
        }, flatWorld: true);
    }
}
