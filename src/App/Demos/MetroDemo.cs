using Scenes;

namespace App.Demos;

/// <summary>The metro game's scene alone (--demo metro), with the train it keeps for that: the throttle is pushed up,
/// the train runs down the laid line, and the pieces behind it go while new ones are laid ahead.</summary>
public sealed class MetroDemo : IDemo
{
    public string Name => "metro";

    public string Description => "The metro scene on its own: a three-car train on the throttle along a line laid piece by piece, round turns towards a station.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<int> ScreenshotFrames => [60, 400];

    public IReadOnlyList<string> Checkpoints => ["train made", "train running", "next piece", "piece behind removed"];

    public void Build()
    {
        MetroScene.Register(MetroScene.EditorTrain());
        SceneManager.LoadSceneAsync(MetroScene.NAME, LoadSceneMode.Additive);
        new GameObject("MetroDemoDriver").AddComponent<MetroDemoDriver>();
    }
}
