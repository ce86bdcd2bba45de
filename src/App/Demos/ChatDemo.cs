using Common.Managers;
using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>Talking with a person of the world (--demo chat): a chat service on this machine greets the player, then
/// answers two lines typed into the chat screen, in bubbles beside the person's model.</summary>
public sealed class ChatDemo : IDemo
{
    public const string SceneName = "ChatDemo";

    public string Name => "chat";

    public string Description => "The chat with a person: a local chat service answers two typed lines in bubbles beside the person's model.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<string> Checkpoints => ["chat open", "greeting answered", "first line answered", "second line answered"];

    public string? DataFolder => "demo-chat";

    public void Build()
    {
        var server = new ChatDemoServer();
        var config = Common.Connection.BackendConfig.Current.Clone();
        config.ProductionServerUrl = server.BaseUrl;
        config.DevelopmentBuild = false;
        // Nothing of the demo leaves this machine.
        config.OnlineCheckUrl = server.BaseUrl + "online";
        Common.Connection.BackendConfig.Use(config);
        DemoGameplayScene.Load(SceneName, root =>
        {
            DemoGameplayScene.Add<ConnectionInfoManager>(root);
            DemoGameplayScene.Add<ModelManager>(root);
            ChatViews.AddClient(root);
        }, ChatViews.Add, (movement, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<ChatDemoDriver>().server = server;
        });
    }
}
