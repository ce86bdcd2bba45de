using Scenes;

namespace App.Demos;

/// <summary>The block choosers over a generated world (--demo palette): the classic palette opens first, then the modern picker.</summary>
public sealed class PaletteDemo : IDemo
{
    public const string SceneName = "PaletteDemo";

    public string Name => "palette";

    public void Build() => DemoGameplayScene.Load(SceneName, _ => { }, MainScene.AddPaletteStates, (movement, controls) =>
    {
        movement.GameObject.AddComponent<PlayDrop>().firstBlock = PlayDemo.Blocks[0];
        controls.AddComponent<PaletteDemoDriver>();
    });
}
