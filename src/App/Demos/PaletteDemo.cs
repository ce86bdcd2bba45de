using Scenes;

namespace App.Demos;

/// <summary>The block choosers over a generated world (--demo palette): the classic palette opens first, then the modern
/// picker, then the furniture grid of the building spots' screen.</summary>
public sealed class PaletteDemo : IDemo
{
    public const string SceneName = "PaletteDemo";

    public string Name => "palette";

    public string Description => "The block palette, the modern block picker and the building spots' furniture grid.";

    public int SmokeTestFrames => 300;

    public IReadOnlyList<string> Checkpoints => ["classic palette shown", "classic palette's last row shown", "modern picker shown", "furniture grid shown"];

    public void Build() => DemoGameplayScene.Load(SceneName, _ => { }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        BuildPlacesViews.AddState(machine);
    }, (movement, controls) =>
    {
        // The gameplay screen brings the HUD: a second one would lie over it.
        var drop = movement.GameObject.AddComponent<PlayDrop>();
        drop.firstBlock = PlayDemo.Blocks[0];
        drop.buildHud = false;
        controls.AddComponent<PaletteDemoDriver>();
    });
}
