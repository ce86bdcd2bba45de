using Common.Managers;

namespace App.Demos;

/// <summary>The live features over a small world: a backend on this machine gives canned answers, and each demo of
/// this kind opens one page and plays it.</summary>
public abstract class LiveDemo : IDemo
{
    public const string SceneName = "LiveDemo";

    /// Every page answers on the one backend, whichever is shown.
    public static readonly IReadOnlyList<LiveDemoPage> Pages = [new LiveDemoPassPage(), new LiveDemoEventPage(), new LiveDemoRankingsPage(), new LiveDemoAchievementsPage()];

    public abstract string Name { get; }

    public abstract string Description { get; }

    /// <summary>The name of the page this demo opens.</summary>
    protected abstract string PageName { get; }

    public int SmokeTestFrames => 900;

    public IReadOnlyList<string> Checkpoints => ["in the world", .. Page.Checkpoints];

    public string? DataFolder => "demo-live";

    private LiveDemoPage Page => Pages.First(p => p.Name == PageName);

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
