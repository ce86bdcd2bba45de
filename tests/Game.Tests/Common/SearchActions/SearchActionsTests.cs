/*
 * Checks the actions run on a scene once it has been searched. Each one offers a function to apply
 * to the scene and a last action to call at the end, and the last action does nothing and is
 * shared. The ad manager's action must also bear being run more than once on the same scene.
 */
using Common.Managers;
using Common.SearchActions;
using Platform.Hosting;

namespace Game.Tests.Common.SearchActions;

public sealed class SearchActionsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFinalCallIsOneSharedDoNothing()
    {
        var first = new GameObject("mobs").AddComponent<MobsListFinsBehaviour>();
        var second = new GameObject("colours").AddComponent<AmbientColorBehaviur1>();
        // Same compares the delegate instances themselves, so building a new delegate for each
        // call would fail here.
        Assert.Same(first.GetLastAction(), second.GetLastAction());
        Assert.Same(new IronSourceInMainsceneBeh().GetLastAction(), new IronSourceInMainsceneBeh().GetLastAction());
    }

    [Fact]
    public void TheAdManagerIsAddedOnceBesideTheConnectionManager()
    {
        var scene = new GameObject("Managers");
        scene.SetActive(false);
        var connection = new GameObject("Connection");
        connection.Transform.SetParent(scene.Transform, false);
        connection.AddComponent<ConnectionInfoManager>();
        var action = new IronSourceInMainsceneBeh().GetFunction();

        action(scene, "Managers");
        // The second run has to find the manager added by the first and leave it alone.
        action(scene, "Managers");
        // The scene object is inactive, so the search has to be told to include inactive objects.
        var added = scene.GetComponentsInChildren<IronSourceManager>(true);
        Assert.Single(added);
        Assert.Equal(IronSourceInMainsceneBeh.OBJECT_NAME, added[0].GameObject.Name);
        Assert.Same(scene.Transform, added[0].Transform.Parent);
        Assert.Equal(Vector3.Zero, added[0].Transform.Position);
    }
}
