using Scenes;

namespace App.Demos;

/// <summary>The volleyball match on its own (--demo volleyball): the player's side is played through its stick and
/// jump button against the computer, point after point until one side has three; then the next match is played too.</summary>
public sealed class VolleyballDemo : IDemo
{
    public string Name => "volleyball";

    public string Description => "A volleyball match against the computer, played by the stick and the jump button: serves, hits over the net, points, a winner, the next match.";

    // Only a limit: the run ends a moment after its last checkpoint, which a busy machine reaches late.
    public int SmokeTestFrames => 4000;

    public IReadOnlyList<string> Checkpoints => ["serve ready", "ball hit", "point scored", "match over", "next match over"];

    public void Build()
    {
        VolleyballContent.Register(VolleyballContent.Standalone);
        SceneManager.LoadSceneAsync(VolleyballScene.NAME, LoadSceneMode.Additive);
        new GameObject("VolleyballDemoDriver").AddComponent<VolleyballDemoDriver>();
    }
}
