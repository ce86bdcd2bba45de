using Platform.Hosting;

namespace App.Demos;

/// <summary>The start screen until the game's splash exists: a lit turning cube and a line of text.</summary>
public sealed class StartDemo : IDemo
{
    public const string SceneName = "Start";

    public string Name => "start";

    public void Build()
    {
        SceneManager.Register(SceneName, _ =>
        {
            var cube = new GameObject("Cube");
            cube.Transform.Rotation = Quaternion.Euler(20, 30, 0);
            var look = cube.AddComponent<PlaceholderCube>();
            look.Caption = "Blockwright";
            cube.AddComponent<Turntable>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }
}
