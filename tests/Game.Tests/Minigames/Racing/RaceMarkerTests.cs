/*
 * Feeds contacts to a race's marker on a headless host and counts how often it opens the race.
 * CountedRace replaces the window with a counter, so no screens are needed. Two tests call
 * OnTriggerEnter themselves and pass time by stepping the host; the last walks a character
 * controller into the game's own marker, so the contact comes from the physics.
 */
using Minigames.Racing;
using Scenes;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Minigames.Racing;

/// Walking into a race's marker: a marker placed on the player waits for a second contact, and openings are spaced.
public sealed class RaceMarkerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    private sealed class CountedRace : Race
    {
        public int shown;

        public override void ShowRaceWindow(Vector3 location) => shown++;
    }

    /// <summary>
    /// The tag sits on a child while the collider belongs to the untagged parent, so the marker has
    /// to look below the collider it is given to know the player.
    /// </summary>
    private static Collider Walker(string tag)
    {
        var body = new GameObject("Body");
        var feet = new GameObject("Feet") { Tag = tag };
        feet.Transform.SetParent(body.Transform, false);
        return body.AddComponent<BoxCollider>();
    }

    [Fact]
    public void TheFirstContactWithinFourSecondsIsIgnoredAndOpeningsAreASecondApart()
    {
        var race = DataAsset.Create<CountedRace>();
        var marker = new GameObject("Marker").AddComponent<RaceGraphics>();
        marker.SetupGraphics(race);
        var player = Walker("Player");

        marker.OnTriggerEnter(player);
        Assert.Equal(0, race.shown);
        marker.OnTriggerEnter(player);
        Assert.Equal(1, race.shown);
        marker.OnTriggerEnter(player);
        Assert.Equal(1, race.shown);
        // Twelve frames of 0.1 make 1.2 seconds: past the one-second gap, yet still within the
        // marker's first four, so only the very first contact is swallowed.
        host.StepFrames(12, 0.1f);
        marker.OnTriggerEnter(player);
        Assert.Equal(2, race.shown);
        marker.OnTriggerEnter(Walker("Untagged"));
        // The wait rules out the spacing as the reason the second untagged contact opens nothing.
        host.StepFrames(12, 0.1f);
        marker.OnTriggerEnter(Walker("Untagged"));
        Assert.Equal(2, race.shown);
    }

    [Fact]
    public void AfterFourSecondsTheFirstContactOpensAtOnce()
    {
        var race = DataAsset.Create<CountedRace>();
        var marker = new GameObject("Marker").AddComponent<RaceGraphics>();
        marker.SetupGraphics(race);
        // 41 frames of 0.1 give 4.1 seconds, just over the limit.
        host.StepFrames(41, 0.1f);
        marker.OnTriggerEnter(Walker("Player"));
        Assert.Equal(1, race.shown);
    }

    [Fact]
    public void ThePlayerWalkingOntoTheGamesMarkerOpensTheRace()
    {
        var race = DataAsset.Create<CountedRace>();
        var marker = EngineObject.Instantiate(RaceContent.Marker().GetComponent<RaceGraphics>()!, new Vector3(0, 0, 3), Quaternion.Identity);
        marker.SetupGraphics(race);
        host.StepFrames(41, 0.1f);
        var player = new GameObject("Player") { Tag = "Player" };
        player.Transform.Position = new Vector3(0, 1, 0);
        var controller = player.AddComponent<CharacterController>();
        host.Step(0.02f);

        // Twenty moves of 0.2 lead from z 0 to 4, across the marker at 3. They take 0.4 seconds in
        // all, too short for a second opening, so the count must be exactly one.
        for (var i = 0; i < 20; i++)
        {
            controller.Move(new Vector3(0, 0, 0.2f));
            host.Step(0.02f);
        }

        Assert.Equal(1, race.shown);
    }
}
