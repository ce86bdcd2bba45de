/*
 * Builds an ActorManager with one actor template and one listed action, "wave" at a chance of
 * 0.25, then asks an ObjectWithActor to place an onlooker. The draw is passed in rather than
 * rolled, so each case has a fixed outcome.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Activities.CutScenes;

/// A scene's place for an onlooker: someone stands there as often as the chance of their action says.
public sealed class ObjectWithActorTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public ObjectWithActorTests()
    {
        var managers = new GameObject("managers");
        managers.SetActive(false);
        var actors = new GameObject("actors").AddComponent<ActorManager>();
        actors.Transform.SetParent(managers.Transform, false);
        actors.template = Templates.Build("Actor", o => o.AddComponent<HumanActor>()).GetComponent<HumanActor>();
        actors.probabilities = [new() { action = "wave", probability = 0.25f }];
        managers.AddComponent<ManagersContainer>();
        managers.SetActive(true);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The limit itself counts as a hit: 0.25 places a waver and 0.26 does not. "cheer" is not
    /// listed and acts as a chance of 0, so only a draw of exactly 0 places it.
    /// </summary>
    [Theory]
    [InlineData("wave", 0f, true)]
    [InlineData("wave", 0.25f, true)]
    [InlineData("wave", 0.26f, false)]
    [InlineData("cheer", 0f, true)]
    [InlineData("cheer", 0.01f, false)]
    public void AnOnlookerStandsThereOnlyWhenTheDrawIsWithinTheChanceOfTheirAction(string action, float draw, bool placed)
    {
        var place = new GameObject("place").AddComponent<ObjectWithActor>();
        place.Aniamtion = action;
        place.parent = new GameObject("spot").Transform;
        // Away from the origin, so an actor that was not moved to the spot would be noticed.
        place.parent.Position = new Vector3(4, 0, 2);

        var actor = place.Place(draw);

        Assert.Equal(placed, actor != null);
        // With no actor there is nothing further to compare; the line above has already checked
        // that this was expected.
        if (actor == null) return;
        Assert.Same(place.parent, actor.Transform.Parent);
        Assert.Equal(place.parent.Position, actor.Transform.Position);
        Assert.Equal(action, actor.Animation);
    }
}
