/*
 * Draws the rows of section templates and lays them joint to joint. GenerateStart registers the
 * first section, draws this run's row and the next one, and lays a few sections ahead; after that
 * each TrainLeftTrackEvent removes the section behind and lays one more. When this run's row is
 * used up, laying goes on into the next row, and a restart makes that row the current one.
 */
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Rendering;
using UEM;

namespace Minigames.Trains;

/// Lays the metro line section by section: each run is a drawn row of straight and turn sections ending at a station, and
/// the next run's row is laid on behind that station so that the line goes on.
public class TrainMinigameChunkManager : Behaviour
{
    public const string MinChunksKey = "metro.minigame.min.chunks";
    public const string MaxChunksKey = "metro.minigame.max.chunks";

    public TrainMinigameChunk? initialChunk;
    public List<GameObject> possibleChunks = [];
    public List<GameObject> possibleTurnChunks = [];
    public List<GameObject> possibleEndChunks = [];
    public int minimumChunksToGenerateEditor = 3;
    public int maximumChunksToGenerateEditor = 3;
    public int chunksToSpawnAhead = 2;
    public List<GameObject> generatedChunkSequence = [];
    public List<GameObject>? nextGeneratedChunkSequence;
    public List<TrainMinigameChunk> spawnedChunks = [];
    public int currentChunkIndex = -1;
    public int currentExtraChunkIndex = -1;
    public TrainMinigameChunk? lastSpawnedChunk;
    public float initialChunkLength;
    public float nextInitialChunkLength;

    /// <summary>
    /// Summed on first use and kept until a restart clears it, since the row changes then.
    /// </summary>
    private float? _totalTrackLength;

    public int minChunksToGenerate => Settings is { } settings ? settings.GetInt(MinChunksKey, 3) : minimumChunksToGenerateEditor;

    public int maxChunksToGenerate => Settings is { } settings ? settings.GetInt(MaxChunksKey, 8) : maximumChunksToGenerateEditor;

    /// The run's own sections and its station; the section it starts on is not counted.
    public float TotalTrackLength => _totalTrackLength ??= generatedChunkSequence.Sum(LengthOf);

    /// <summary>
    /// The start section is not part of the total, so its length comes off: with a start section of
    /// 20, 12 units ridden give 0 and 25 give 5.
    /// </summary>
    public float TravelledDistance => MathF.Max(0f, (TrainMinigameManager.get?.trainController?.DistanceTravelled ?? 0f) - initialChunkLength);

    public float DistanceLeft => TotalTrackLength - TravelledDistance;

    private static ItemConfigModelModule? Settings =>
        Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>();

    protected override void Start()
    {
        MetroEvents.Listen<TrainLeftTrackEvent>(OnTrainLeftTrack);
        MetroEvents.Listen<TrainMinigameRestartedEvent>(OnRestarted);
        GenerateStart();
    }

    protected override void OnDestroy()
    {
        MetroEvents.Forget<TrainLeftTrackEvent>(OnTrainLeftTrack);
        MetroEvents.Forget<TrainMinigameRestartedEvent>(OnRestarted);
    }

    public TrainMinigameChunk? GetChunk(CameraPath path) => spawnedChunks.Find(chunk => chunk != null && chunk.track == path);

    public void GenerateStart()
    {
        if (initialChunk == null) return;
        spawnedChunks.Add(initialChunk);
        lastSpawnedChunk = initialChunk;
        initialChunkLength = initialChunk.TrackLength;
        if (initialChunk.track != null) TrainMinigamePathManager.get?.AddPath(initialChunk.track);
        GenerateChunkSequence();
        // From here on one section is laid for each one left, so this sets how far ahead the line
        // reaches.
        for (var i = 0; i < chunksToSpawnAhead; i++) NextChunk();
    }

    public void GenerateChunkSequence()
    {
        currentChunkIndex = -1;
        if (nextGeneratedChunkSequence != null)
        {
            // This row may already be partly laid behind the station, so the new run has to use it
            // and not a fresh draw.
            generatedChunkSequence = nextGeneratedChunkSequence;
            initialChunkLength = nextInitialChunkLength;
        }
        else
        {
            generatedChunkSequence = GetRandomChunkSequence();
        }
        nextGeneratedChunkSequence = GetRandomChunkSequence();
        // The next run starts on this run's station, so the station's length is what that run
        // takes off its distance.
        nextInitialChunkLength = generatedChunkSequence.Count > 0 ? LengthOf(generatedChunkSequence[^1]) : 0f;
    }

    /// Straight and turn sections, never two turns in a row, then a station.
    public List<GameObject> GetRandomChunkSequence()
    {
        var count = GlobalRandom.Range(minChunksToGenerate, maxChunksToGenerate + 1);
        var sequence = new List<GameObject>(count + 1);
        var lastWasTurn = false;
        for (var i = 0; i < count; i++)
        {
            // After a turn the first test fails and no number is drawn, so a straight section
            // follows.
            lastWasTurn = !lastWasTurn && GlobalRandom.Value > 0.5f;
            Add(sequence, lastWasTurn ? possibleTurnChunks : possibleChunks);
        }
        Add(sequence, possibleEndChunks);
        return sequence;
    }

    public GameObject? GetNextChunkTemplate()
    {
        if (currentChunkIndex + 1 < generatedChunkSequence.Count) return generatedChunkSequence[++currentChunkIndex];
        // Sections of the next run's row are counted by their own index, so that a restart knows
        // how many of them are laid.
        if (nextGeneratedChunkSequence != null && currentExtraChunkIndex + 1 < nextGeneratedChunkSequence.Count) return nextGeneratedChunkSequence[++currentExtraChunkIndex];
        return null;
    }

    public void NextChunk()
    {
        if (GetNextChunkTemplate() is not { } template || lastSpawnedChunk?.nextChunkSpawnPoint is not { } joint) return;
        var section = Instantiate(template, joint);
        section.Transform.LocalPosition = Vector3.Zero;
        section.Transform.LocalRotation = Quaternion.Identity;
        // Let go of the joint but stay in place; as its child the section would be destroyed with
        // the one before it.
        section.Transform.SetParent(null, true);
        if (section.GetComponent<TrainMinigameChunk>() is not { } chunk)
        {
            Log.Error($"The metro section \"{template.Name}\" has no track section on it.");
            return;
        }
        // Tracks must be added in riding order, for GetNextTrack takes the one that follows the
        // finished track in the list.
        if (chunk.track != null) TrainMinigamePathManager.get?.AddPath(chunk.track);
        spawnedChunks.Add(chunk);
        lastSpawnedChunk = chunk;
    }

    public void LogTotalDistance()
    {
        _totalTrackLength = null;
        Log.Error("Total path distance = " + TotalTrackLength);
        Log.Error($"TRavelled {TravelledDistance}");
        Log.Error($"TRavelled: {TrainMinigameManager.get?.trainController?.DistanceTravelled} chunk init len :{initialChunkLength}");
    }

    // The section behind the train goes a moment after its last carriage, and one more is laid at the far end.
    private void OnTrainLeftTrack(EventContext c)
    {
        if (c.EventObject is not TrainLeftTrackEvent left) return;
        if (GetChunk(left.track) is { } behind) Destroy(behind.GameObject, 1f);
        NextChunk();
    }

    private void OnRestarted(EventContext _)
    {
        GenerateChunkSequence();
        _totalTrackLength = null;
        // Must come after GenerateChunkSequence, which sets this index to -1. If two sections of
        // the next row were laid, the extra index is 1 and the new run goes on with its third
        // section.
        currentChunkIndex = currentExtraChunkIndex;
        currentExtraChunkIndex = -1;
    }

    private static void Add(List<GameObject> sequence, List<GameObject> choices)
    {
        // A null pick adds nothing, so a row can come out shorter than the number drawn.
        if (choices.GetRandomItem() is { } template) sequence.Add(template);
    }

    private static float LengthOf(GameObject template) => template.GetComponent<TrainMinigameChunk>()?.TrackLength ?? 0f;
}
