using Common.Managers;
using Platform.Hosting;

namespace App.Demos;

/// <summary>The live features over a small world (--demo live): a backend on this machine gives canned answers, and
/// --open NAME (pass, event, rankings, achievements) opens that page and plays it.</summary>
public sealed class LiveDemo : IDemo
{
    public const string SceneName = "LiveDemo";

    /// The pages in the order the demo names them; the first opens when --open names none.
    public static readonly IReadOnlyList<LiveDemoPage> Pages = [new LiveDemoPassPage(), new LiveDemoEventPage(), new LiveDemoRankingsPage(), new LiveDemoAchievementsPage()];

    public string Name => "live";

    public string Description => "The live features with a local backend: --open pass (the season pass), event, rankings or achievements opens that page.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<string> Checkpoints => ["in the world", .. Page.Checkpoints];

    public bool EndsAtLastCheckpoint => true;

    public string? DataFolder => "demo-live";

    private static LiveDemoPage Page
    {
        get
        {
            var open = CommandLine.Get("open");
            return Pages.FirstOrDefault(p => string.Equals(p.Name, open, StringComparison.OrdinalIgnoreCase)) ?? Pages[0];
        }
    }

    public void Build()
    {
        var page = Page;
        var server = new LiveDemoServer(Pages);
        var config = Common.Connection.BackendConfig.Current.Clone();
        config.ProductionServerUrl = server.BaseUrl;
        config.DevelopmentBuild = false;
        // Nothing of the demo leaves this machine.
        config.OnlineCheckUrl = server.BaseUrl + "online";
        Common.Connection.BackendConfig.Use(config);
        page.Register();
        DemoGameplayScene.Load(SceneName, root =>
        {
            DemoGameplayScene.Add<ConnectionInfoManager>(root);
            // The banner every page tells the player things in.
            Scenes.ToastView.AddTo(root.GetComponentInChildren<CanvasManager>()!.mainCanvas!);
            page.AddManagers(root);
        }, page.AddStates, (movement, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<LiveDemoDriver>().page = page;
        }, flatWorld: true);
    }
}
