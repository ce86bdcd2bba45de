using Platform.Hosting;

namespace App.Demos;

/// <summary>One tutorial of the catalogue forced by name once the player stands in the world (--demo tutorial
/// --tutorial NAME, put-block by default): the darkened screen, the highlight and the hint with its speaker.</summary>
public sealed class TutorialDemo : IDemo
{
    public string Name => "tutorial";

    public string Description => "One tutorial forced by name (--tutorial PutBlock by default; Gardening, Blueprint, BlueprintPartOne, BlueprintAutofill, SelectAndBuild, OpenBuild…).";

    public int SmokeTestFrames => 200;

    // The lesson waits for the player's own click on its marked cell: once it shows, the pictures rightly match.
    public bool Still => true;

    public string? DataFolder => "demo-tutorial";

    public void Build() => TutorialDemoScene.Load("TutorialDemo", controls =>
        controls.AddComponent<TutorialDemoDriver>().tutorial = CommandLine.Get("tutorial") is { Length: > 0 } name ? name : Scenes.TutorialContent.PUT_BLOCK);
}
