using Scenes;

namespace App.Demos;

/// <summary>The metro game's scene alone (--demo metro), with the train it keeps for that: the passengers board, the
/// train runs down the line laid section by section, the turn buttons are tapped, it stops on the station's platform, the
/// passengers leave, the run is paid and the next one begins.</summary>
public sealed class MetroDemo : IDemo
{
    public string Name => "metro";

    public string Description => "The metro scene on its own: boarding, the throttle, the turn buttons, a stop at the platform, the end popup paying the run, and Continue.";

    public int SmokeTestFrames => 2400;

    public IReadOnlyList<string> Checkpoints => ["train made", "boarded", "train running", "section behind removed", "turn button tapped", "stopped at the platform", "run paid", "next run"];

    public IReadOnlyList<string> ExpectedErrors => ["TRANSPORT ENDED RAISING"];

    public void Build()
    {
        MetroScene.Register(MetroScene.EditorTrain());
        SceneManager.LoadSceneAsync(MetroScene.NAME, LoadSceneMode.Additive);
        new GameObject("MetroDemoDriver").AddComponent<MetroDemoDriver>();
    }
}
