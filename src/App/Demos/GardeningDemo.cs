/*
 * Assembles a flat-world scene from three callbacks given to DemoGameplayScene.Load: managers go
 * on the root, states on the machine, drivers on the controls. TutorialDemoDriver is told to run
 * the gardening lesson, while GardeningDemoDriver keeps the player over the field until there is
 * ground, reaches both checkpoints and taps the welcome away.
 */
using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The gardening lesson on a flat field (--demo gardening): the welcome, then the ripe crop it lays in front
/// of the player with the mask around it and the gardener's hint.</summary>
public sealed class GardeningDemo : IDemo
{
    public string Name => "gardening";

    public string Description => "The gardening lesson's ripe crop to pick, masked, with the gardener's hint.";

    // One screen, shown as it stands.
    public bool Still => true;

    public int SmokeTestFrames => 240;

    /// <summary>
    /// The same strings GardeningDemoDriver passes to DemoCheckpoints.Reach, so change them
    /// together.
    /// </summary>
    public IReadOnlyList<string> Checkpoints => ["crop laid", "crop masked with the hint"];

    public string? DataFolder => "demo-gardening";

    public void Build() => DemoGameplayScene.Load("GardeningDemo", root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        DemoGameplayScene.Add<GrowthManager>(root);
        FarmingContent.Fill(DemoGameplayScene.Add<FarmingManager>(root));
        FlowersContent.Fill(DemoGameplayScene.Add<ItemConfig>(root));
    }, machine =>
    {
        var walking = new GameObject("Walking");
        var gameplay = machine.GetComponentInChildren<GameplayState>()!;
        // The walking substate hangs below the GameplayState's own object, so that state must
        // already be among the machine's children.
        walking.Transform.SetParent(gameplay.Transform, false);
        walking.AddComponent<GameplaySubstate>().modules = [.. ShellViews.WalkingModules];
        MainScene.AddPaletteStates(machine);
        AdViews.AddStates(machine);
        FarmingViews.AddStates(machine);
        TutorialViews.AddStates(machine);
        // These managers go on the machine's parent rather than the machine, which therefore needs
        // a parent by now.
        TutorialContent.AddManagers(machine.Transform.Parent!.GameObject, gameplay);
    }, (movement, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        DemoLanding.WaitForGround(movement);
        var driver = controls.AddComponent<TutorialDemoDriver>();
        driver.tutorial = TutorialContent.GARDENING;
        controls.AddComponent<GardeningDemoDriver>();
    }, flatWorld: true);
}
