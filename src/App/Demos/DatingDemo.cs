using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The dating lesson on a flat field (--demo dating): a partner brought before the player and courted with the
/// HUD's love button, a gift made and given in the crafting popup, the relationship tab of the pause menu and a date;
/// the run ends on the relationship tab.</summary>
public sealed class DatingDemo : IDemo
{
    public const string SceneName = "DatingDemo";

    public string Name => "dating";

    public string Description => "The dating lesson: a partner courted with the love button, a gift crafted and given, the relationship tab and a date; it ends on the relationship tab.";

    // Only a limit: the run ends a moment after its last checkpoint, which a busy machine reaches late.
    public int SmokeTestFrames => 2400;

    public IReadOnlyList<string> Checkpoints => [DatingDemoDriver.STARTED, DatingDemoDriver.PICKED_UP, DatingDemoDriver.GIFT_GIVEN, DatingDemoDriver.TAB_SHOWN, DatingDemoDriver.DATED, DatingDemoDriver.FINISHED];

    public string? DataFolder => "demo-dating";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        SkinListTemplates.Fill(DemoGameplayScene.Add<SkinManager>(root));
        DemoGameplayScene.AddSavedObjects(root);
        DatingViews.AddManager(type => DemoGameplayScene.Add(root, type), root.GetComponentInChildren<SaveTransformsManager>());
    }, machine =>
    {
        var root = machine.Transform.Parent!.GameObject;
        DemoGameplayScene.Add<States.CraftingManager>(root);
        DatingContent.AddCutscenes(CutsceneViews.Add(root, machine));
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
        CraftingViews.AddScreens(machine, false);
        ShellPopupViews.AddStates(machine);
        AdViews.AddStates(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<DatingDemoDriver>();
    }, flatWorld: true);
}
