using Scenes;

namespace App.Demos;

/// <summary>The game's main scene on its own: the managers start and the loading screen shows.</summary>
public sealed class MainSceneDemo : IDemo
{
    public string Name => "main";

    public string Description => "The main scene's start-up.";

    // One screen, shown as it stands.
    public bool Still => true;

    public void Build()
    {
        MainScene.Register();
        SceneManager.LoadSceneAsync(MainScene.NAME, LoadSceneMode.Additive);
    }
}
