/*
 * Supplies a single did-you-know tip and leaves showing it to HintsDemoDriver, which by default
 * pushes the popup state on its frame 20 and presses the play button on frame 70, reaching a
 * checkpoint for each once it is really on screen.
 */
using Common.Managers;
using Common.Utils;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>A did-you-know tip over a generated world (--demo hints): the popup with the shipped tip, then its clip full screen.</summary>
public sealed class HintsDemo : IDemo
{
    public const string SceneName = "HintsDemo";

    public string Name => "hints";

    public string Description => "A did-you-know tip and its clip.";

    public int SmokeTestFrames => 90;

    public IReadOnlyList<string> Checkpoints => ["tip shown", "clip playing"];

    public string? DataFolder => "demo-hints";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        var hints = DemoGameplayScene.Add<DidYouKnowManager>(root);
        // One pair, video name first and play image name second; it replaces whatever list the
        // manager held.
        hints.videoImagePairNames = [new Pair<string, string>(TimeBasedDidYouKnowModule.ShippedVideoName, TimeBasedDidYouKnowModule.ShippedPlayImageName)];
    }, ShellPopupViews.AddStates, (_, controls) => controls.AddComponent<HintsDemoDriver>());
}
