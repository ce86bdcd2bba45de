/*
 * Checks how a lane moves its blobs and judges taps, with no music playing. The constructor joins
 * a state, a clock and a recording scene to the lane and gives it an eight-digit sequence. Tests
 * then place a blob, either through UpdateBit with a number of beats or by writing its position,
 * and read the outcome from the tap effect, the blobs left in the lane and the words the scene
 * recorded. A position shrinks as beats pass, so a smaller one is further along.
 */
using Gameplay.RhythmicMinigame;
using Platform.Hosting;
using States;
using static Gameplay.RhythmicMinigame.RhythmBlobsController;

namespace Game.Tests.Minigames.Rhythm;

/// The blob lane of an eight-digit sequence: where a blob is after so many beats, and how a tap is judged there.
public sealed class RhythmLaneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RhythmController clock = new();
    private readonly RecordingRhythmScene scene = new();
    private readonly RhythmBlobsController lane;

    public RhythmLaneTests()
    {
        // The lane reports hits, falls and the shoot zone through the state's scene, so the
        // recorder is put there before any blob moves.
        var state = new GameObject("Rhythm").AddComponent<RhythmicMinigameState>();
        state.graphicScene = scene;
        lane = new RhythmBlobsController(state, clock, null);
        var sequence = new RhythmicMinigameConfigBehaviour.Sequence("10000000");
        sequence.PrepareBeats();
        lane.AssignNewSequence(sequence);
    }

    public void Dispose()
    {
        clock.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// New blobs join the end of the list, so the last entry is the one just made, while taps and
    /// falls take from the front.
    /// </summary>
    private Blob Spawned()
    {
        lane.SpawnBlob(1);
        return lane.spawnedBlobs[^1];
    }

    /// <summary>
    /// The rows sit close to either side of each border: taps start to count between 4.70 and 4.72
    /// beats, become correct between 7.72 and 7.73 and turn incorrect again between 8.47 and 8.49.
    /// The perfect place lies inside the correct window and is narrower at both ends.
    /// </summary>
    [Theory]
    [InlineData(4.70f, TapEffect.TAP_NO_EFFECT, false)]
    [InlineData(4.72f, TapEffect.TAP_INCORRECT, false)]
    [InlineData(7.72f, TapEffect.TAP_INCORRECT, false)]
    [InlineData(7.73f, TapEffect.TAP_CORRECT, false)]
    [InlineData(7.78f, TapEffect.TAP_CORRECT, true)]
    [InlineData(8.1f, TapEffect.TAP_CORRECT, true)]
    [InlineData(8.42f, TapEffect.TAP_CORRECT, true)]
    [InlineData(8.44f, TapEffect.TAP_CORRECT, false)]
    [InlineData(8.47f, TapEffect.TAP_CORRECT, false)]
    [InlineData(8.49f, TapEffect.TAP_INCORRECT, false)]
    public void ABlobOfAnEightBeatSequenceEntersTheTapZoneTheWindowAndThePerfectPlaceOnTime(float beats, TapEffect effect, bool perfect)
    {
        var blob = Spawned();
        lane.UpdateBit(blob, beats, 1);
        // The perfect place has to be read before the tap, because a tap with an effect, right or
        // wrong, takes the blob out of the lane.
        Assert.Equal(perfect, lane.IsFirstBlobInPerfectPlace());
        Assert.Equal(effect, lane.TryToTap());
        Assert.Equal(effect == TapEffect.TAP_NO_EFFECT ? 1 : 0, lane.spawnedBlobs.Count);
    }

    /// <summary>
    /// The same borders as positions: 0.102 is still correct though no longer perfect, while 0.1
    /// itself is already too late.
    /// </summary>
    [Theory]
    [InlineData(0.6f, TapEffect.TAP_NO_EFFECT, false)]
    [InlineData(0.5f, TapEffect.TAP_NO_EFFECT, false)]
    [InlineData(0.19f, TapEffect.TAP_INCORRECT, false)]
    [InlineData(0.11f, TapEffect.TAP_CORRECT, true)]
    [InlineData(0.102f, TapEffect.TAP_CORRECT, false)]
    [InlineData(0.1f, TapEffect.TAP_INCORRECT, false)]
    public void ATapIsJudgedByTheFrontBlobsLanePosition(float position, TapEffect effect, bool perfect)
    {
        Spawned().position = position;
        Assert.Equal(perfect, lane.IsFirstBlobInPerfectPlace());
        Assert.Equal(effect, lane.TryToTap());
        Assert.Equal(effect switch { TapEffect.TAP_CORRECT => 1, _ => 0 }, scene.Count("correct"));
        Assert.Equal(effect switch { TapEffect.TAP_INCORRECT => 1, _ => 0 }, scene.Count("incorrect"));
    }

    [Fact]
    public void OnlyTheFrontBlobIsJudged()
    {
        var front = Spawned();
        var behind = Spawned();
        front.position = 0.125f;
        behind.position = 0.15f;
        Assert.Equal(TapEffect.TAP_CORRECT, lane.TryToTap());
        // Single also fails when more than one blob is left, so this shows that one tap removed
        // exactly the front blob.
        Assert.Same(behind, lane.spawnedBlobs.Single());
    }

    [Fact]
    public void ABlobReportsTheShootZoneOnceWhenItCrossesIt()
    {
        var blob = Spawned();
        lane.UpdateBit(blob, 7.3f, 1);
        Assert.Equal(0, scene.Count("shoot"));
        // The border lies between 7.3 and 7.36 beats. The further move to 7.6 is past it already
        // and must not report again.
        lane.UpdateBit(blob, 7.36f, 1);
        lane.UpdateBit(blob, 7.6f, 1);
        Assert.Equal(1, scene.Count("shoot"));
    }

    [Fact]
    public void ABlobPastTheCircleFallsAtTheNextBeatOneATime()
    {
        Spawned().position = 0.1f;
        Spawned().position = 0.05f;
        // An empty beat list keeps the coming beat from spawning a blob, which would upset the
        // count below.
        lane.AssignNewSequence(new RhythmicMinigameConfigBehaviour.Sequence("0") { beats = [] });
        // Both blobs are far enough to fall, yet one beat drops one and leaves the other in the
        // lane.
        lane.OnBeat();
        Assert.Equal(1, scene.Count("fall"));
        Assert.Single(lane.spawnedBlobs);
    }

    [Theory]
    [InlineData("00000000", 0)]
    [InlineData("10203004", 4)]
    public void EachNonZeroDigitSpawnsABlobOfItsBeatType(string schema, int blobs)
    {
        var sequence = new RhythmicMinigameConfigBehaviour.Sequence(schema);
        sequence.PrepareBeats();
        lane.AssignNewSequence(sequence);
        // Ten beats outlast the eight digits, so the last digit gets its turn, and the exact count
        // shows that no digit spawned twice.
        for (var i = 0; i < 10; i++) lane.OnBeat();
        Assert.Equal(blobs, lane.spawnedBlobs.Count);
        // Subtracting '0' turns a digit character into its number, so "10203004" expects the types
        // 1, 2, 3, 4 in that order.
        Assert.Equal(schema.Where(c => c != '0').Select(c => c - '0'), lane.spawnedBlobs.Select(b => b.beatType));
    }
}
