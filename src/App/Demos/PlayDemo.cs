using Gameplay;
using Platform.Core;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>The player in a generated world (--demo play): walk, jump, swim, fly, look with the mouse, place and dig a handful of blocks.</summary>
public sealed class PlayDemo : IDemo
{
    public const string SceneName = "PlayDemo";

    /// <summary>Grass, dirt, stone, cobblestone, planks, oak log (it turns), bricks, glass and a bookshelf.</summary>
    public static readonly ushort[] Blocks = [2, 1, 5, 3, 4, 6, 8, 7, 20];

    public string Name => "play";

    public string Description => "Drops you into a generated world to walk, dig and build.";

    // Chunks are generated and meshed on workers before the world shows.
    public int SmokeTestFrames => 240;

    // Once set down, the player stands waiting for the keys: the world stays as it is.
    public bool Still => true;

    public void Build()
    {
        SceneManager.Register(SceneName, _ =>
        {
            DemoWorld.Build(5, 0.4f);
            VoxelWorldObjects.BuildBlockEffects();
            SelectedBlockGraphic.CreateOutline();
            var movement = PlayerTemplate.Build(new Vector3(8, 80, 8));
            movement.GetComponent<DesktopPlayerInput>()!.blocks = [.. Blocks];
            var drop = movement.GameObject.AddComponent<PlayDrop>();
            drop.firstBlock = Blocks[0];
            drop.lookOut = true;
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
