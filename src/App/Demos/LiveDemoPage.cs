namespace App.Demos;

/// <summary>One page of the live demos (--demo live, live-event, live-rankings, live-achievements): what it adds to
/// the scene, the canned answers of its backend and the script that opens and shows it.</summary>
public abstract class LiveDemoPage
{
    /// <summary>The name its demo picks it by.</summary>
    public abstract string Name { get; }

    public abstract IReadOnlyList<string> Checkpoints { get; }

    /// <summary>Templates of the page, registered before the scene is built.</summary>
    public virtual void Register() { }

    /// <summary>Managers of the page beside the scene's own.</summary>
    public virtual void AddManagers(GameObject root) { }

    /// <summary>The page's screens under the state machine.</summary>
    public virtual void AddStates(GameObject machine) { }

    /// <summary>The answer to a request of the page's backend, or null when the request is not the page's.</summary>
    public virtual string? Answer(string path, IReadOnlyDictionary<string, string> query) => null;

    /// <summary>Called each frame once the player stands in the world; the page's own script on the game clock.</summary>
    public abstract void Drive(LiveDemoDriver driver);
}
