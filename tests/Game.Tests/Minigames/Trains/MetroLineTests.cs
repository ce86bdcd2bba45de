/*
 * Checks how TrainMinigameChunkManager draws, lays and removes the sections of a metro line, and
 * how it measures distance along them. Most tests start a MetroLine and either run the train to a
 * chosen place with RunUntil or raise the restart event, then compare the manager's lists and
 * lengths. Where a test needs more track at once, it raises chunksToSpawnAhead in setUp, before
 * the first step lays the sections.
 */
using Minigames.Trains;
using Platform.Rendering;
using Scenes;
using UEM;

namespace Game.Tests.Minigames.Trains;

/// The metro line laid section by section under a running train, and the distances a run counts.
public sealed class MetroLineTests
{
    [Fact]
    public void EveryRunHasThreeSectionsThenAStationAndNeverTwoTurnsInARow()
    {
        using var line = new MetroLine();
        var turns = line.Chunks.possibleTurnChunks;
        var stations = line.Chunks.possibleEndChunks;

        // The sequences are random, so one draw proves little; many draws from the seeded
        // generator give a repeatable sample.
        for (var run = 0; run < 60; run++)
        {
            var sequence = line.Chunks.GetRandomChunkSequence();

            Assert.Equal(4, sequence.Count);
            Assert.Contains(sequence[^1], stations);
            Assert.DoesNotContain(sequence.Take(3), stations.Contains);
            // Compares the first with the second section and the second with the third; the fourth
            // is the station, already checked above.
            for (var i = 1; i < 3; i++) Assert.False(turns.Contains(sequence[i - 1]) && turns.Contains(sequence[i]), $"two turns in a row in run {run}");
        }
    }

    [Fact]
    public void TheDistanceCountsFromTheEndOfTheSectionTheRunStartsOn()
    {
        using var line = new MetroLine();
        var start = line.Chunks.initialChunk!.track!;

        // Stops within the last unit of the starting section, where the run's distance must still
        // be nought.
        Assert.True(line.RunUntil(() => line.Train.ChooChooPosition > line.Chunks.initialChunkLength - 1f));
        Assert.Equal(0f, line.Chunks.TravelledDistance);

        Assert.True(line.RunUntil(() => line.Train.carts[0].trackedCart!.Path != start));
        // The front cart has only just changed track; one more step lets the distance be brought
        // up to date before it is compared.
        line.Host.Step(MetroLine.Step);
        Assert.Equal(line.Train.ChooChooPosition, line.Chunks.TravelledDistance, 3);
        Assert.Equal(line.Chunks.TotalTrackLength - line.Chunks.TravelledDistance, line.Chunks.DistanceLeft, 3);
    }

    [Fact]
    public void ASectionGoesASecondAfterTheLastCarriageLeftItAndOneMoreIsLaidAhead()
    {
        using var line = new MetroLine();
        var start = line.Chunks.initialChunk!;
        // The starting section itself plus those laid ahead of it.
        Assert.Equal(1 + line.Chunks.chunksToSpawnAhead, line.Chunks.spawnedChunks.Count);

        Assert.True(line.RunUntil(() => line.Train.carts.TrueForAll(cart => cart.trackedCart!.Path != start.track)));
        // Shuts the throttle so the train does not run on under power while the removal is
        // awaited.
        line.Train.inputValue = 0f;
        line.Host.Step(MetroLine.Step);

        // The new section is already counted while the old one still stands, hence two more than
        // the number laid ahead.
        Assert.Equal(2 + line.Chunks.chunksToSpawnAhead, line.Chunks.spawnedChunks.Count);
        Assert.True(start != null);
        for (var t = 0f; t < 1.1f; t += MetroLine.Step) line.Host.Step(MetroLine.Step);
        // The variable still holds its reference; the engine's own equality reports a destroyed
        // object as null.
        Assert.True(start == null);
        Assert.Equal(2 + line.Chunks.chunksToSpawnAhead, line.Chunks.spawnedChunks.Count);
    }

    [Fact]
    public void AContinuedRunStartsAtNoughtOnTheStationAndLaysNoSectionTwice()
    {
        // Far enough ahead that the whole run and two sections of the next are laid from the start.
        using var line = new MetroLine(setUp: chunks => chunks.chunksToSpawnAhead = 6);
        // Taken before the restart, because the restart makes this sequence the current one and
        // the property then no longer serves for the comparison.
        var next = line.Chunks.nextGeneratedChunkSequence!;
        // A distance left over from the finished run, so that the nought expected below proves a
        // reset.
        line.Train.visitedTrackLengthSum = 500f;

        UniversalEventsMagistral.Instance.RaiseEvent(new TrainMinigameRestartedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);

        Assert.Same(next, line.Chunks.generatedChunkSequence);
        // Six sections ahead are the four of the first run and two of the next. Entries 0 and 1 of
        // the next sequence are therefore laid already, and entry 2 must follow.
        Assert.Same(next[2], line.Chunks.GetNextChunkTemplate());
        Assert.Equal(0f, line.Chunks.TravelledDistance);
        Assert.Equal(next.Sum(section => section.GetComponent<TrainMinigameChunk>()!.TrackLength), line.Chunks.TotalTrackLength, 3);
    }

    [Fact]
    public void EverySectionOfARunLiesOnFieldsReachingFarBesideIt()
    {
        // The whole run laid at once, so its far end is looked at too.
        using var line = new MetroLine(setUp: chunks => chunks.chunksToSpawnAhead = 6);
        var drawn = GameObject.FindObjectsByType<MeshRenderer>().Select(renderer => renderer.Bounds).ToList();
        const float beside = 60f;

        foreach (var track in line.Chunks.spawnedChunks.Select(chunk => chunk.track!))
        for (var along = 0f; along <= track.Length; along += 5f)
        {
            var at = track.PointAt(along);
            // A single renderer must cover the point by itself: its top more than 0.3 below the
            // track, and its bounds over 60 units beyond the point both ways along X and Z. Points
            // are taken every 5 units.
            Assert.Contains(drawn, under => under.Max.Y < at.Y - 0.3f && under.Min.X < at.X - beside && under.Max.X > at.X + beside
                && under.Min.Z < at.Z - beside && under.Max.Z > at.Z + beside);
        }
    }

    [Fact]
    public void APathWithNothingAfterItIsReportedAndLeavesTheCartWithoutATrack()
    {
        using var line = new MetroLine();
        using var log = new global::Game.Tests.Common.LogCapture();
        var paths = TrainMinigamePathManager.get!;
        var cart = line.Train.carts[0];

        // The last laid path has no successor, so handing it over as finished reaches the dead end
        // without driving there.
        paths.OnCartReachedEndOfPath(cart, paths.tracks[^1]);

        Assert.Null(cart.trackedCart!.Path);
        Assert.Contains("Next track doesn't exist!", log.Errors);
    }
}
