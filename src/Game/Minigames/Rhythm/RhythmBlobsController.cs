/*
 * Turns clock ticks into blobs and taps into verdicts, and reports both to RhythmicMinigameState.
 * RhythmController drives it twice per update: first OnBeat for each tick due, then UpdateBit for
 * each listening blob, so OnBeat sees the positions of the previous update. spawnedBlobs keeps
 * spawn order, and only its front blob is judged by a tap or dropped as fallen. A prepared
 * sequence has to be assigned first, because its length sets how fast the blobs travel.
 */
using Common.Behaviours;
using Platform.Animation;
using Platform.UI;
using States;

namespace Gameplay.RhythmicMinigame;

/// The blob lane: reads the sequence one digit a beat, spawns a blob for every non-zero digit, moves each blob by the
/// beats since its spawn and judges taps against fixed windows around the hit circle. A lane position runs from 1 at
/// the right end to the hit circle at 0.14.
public partial class RhythmBlobsController
{
    public const float WRONG_TAP_TOLERANCE = 0.5f;
    /// <summary>
    /// Exclusive half-width around the circle: a tap is correct between 0.10 and 0.18.
    /// </summary>
    public const float CORRECT_TAP_TOLERANCE = 0.04f;
    public const float PERFECT_TAP_ANCHOR = 0.14f;
    public const float DISTANCE_FROM_PERFECT_TO_SCALE = 0.3f;
    /// <summary>
    /// Counted in beats, not percent: UpdateBit adds it to the sequence length, so with 8 digits a
    /// blob meets the circle 8.1 beats after its spawn.
    /// </summary>
    public const float PERCENT_SOUND_LAG = 0.1f;
    public const float SHOOT_ZONE = 0.22f;
    /// <summary>
    /// The lower edge of the correct window, so a blob is dropped only once it can no longer be hit
    /// correctly.
    /// </summary>
    public const float FALLEN = 0.1f;
    public const float END_ANIMATION_SECONDS = 0.4f;

    public readonly RhythmController rhythmController;
    public readonly GameObject? blobTemplate;
    public readonly RhythmicMinigameState state;
    public RhythmicMinigameConfigBehaviour.Sequence? currentSequence;
    public int nextBeatIndex;
    public readonly List<Blob> spawnedBlobs = [];

    public RhythmBlobsController(RhythmicMinigameState state, RhythmController rhythmController, GameObject? blobTemplate)
    {
        this.state = state;
        this.rhythmController = rhythmController;
        this.blobTemplate = blobTemplate;
    }

    private int SequenceLength => currentSequence?.Length ?? 0;

    /// <summary>
    /// PrepareBeats must have run on the sequence, or its length is 0 and nothing spawns. Blobs
    /// already on the lane stay there.
    /// </summary>
    public void AssignNewSequence(RhythmicMinigameConfigBehaviour.Sequence sequence)
    {
        currentSequence = sequence;
        nextBeatIndex = 0;
    }

    public void OnBeat()
    {
        if (currentSequence?.beats is { } beats && nextBeatIndex < beats.Length)
        {
            if (beats[nextBeatIndex] > 0) SpawnBlob(beats[nextBeatIndex]);
            nextBeatIndex++;
        }
        // At most one blob is dropped a beat. With 8 digits a blob passes 0.10 about 8.5 beats
        // after its spawn, so it normally falls on the ninth tick.
        if (spawnedBlobs.Count > 0 && spawnedBlobs[0].position <= FALLEN)
        {
            state.OnBlobFall(spawnedBlobs[0].beatType);
            RemoveFirstBlob(false);
        }
    }

    public void SpawnBlob(int beatType)
    {
        var blob = new Blob { beatType = beatType };
        if (blobTemplate != null)
        {
            var copy = EngineObject.Instantiate(blobTemplate, blobTemplate.Transform.Parent, false);
            copy.SetActive(true);
            copy.Transform.SetSiblingIndex(2);
            blob.rectTransform = copy.Transform as RectTransform;
            SetPosition(blob, 1f);
            copy.GetComponentInChildren<Animator>()?.SetTrigger("Bump");
        }
        // Kept on the blob because RemoveFirstBlob must hand the clock this same delegate to
        // unregister it.
        blob.onBeatsPassed = beats => UpdateBit(blob, beats, beatType);
        spawnedBlobs.Add(blob);
        rhythmController.AddBeatsPassedListener(blob.onBeatsPassed);
        state.OnSpawnBlob(beatType);
    }

    /// <summary>
    /// Needs a non-empty lane. The clock drops the listener only at the end of an Update, so the
    /// blob may be moved once more after it has left the list.
    /// </summary>
    public void RemoveFirstBlob(bool correct)
    {
        var blob = spawnedBlobs[0];
        if (blob.onBeatsPassed != null) rhythmController.RemoveBeatsPassedListener(blob.onBeatsPassed);
        if (blob.rectTransform?.GameObject is { } shown)
        {
            shown.GetComponentInChildren<Animator>()?.SetTrigger(correct ? "correct" : "wrong");
            var end = shown.AddComponent<DestroyAfter>();
            end.delay = END_ANIMATION_SECONDS;
            // Game time stands still while the state's timeScale is 0, so the end animation is
            // timed in real time.
            end.realtime = true;
            end.CalculateDestroyTime();
        }
        spawnedBlobs.RemoveAt(0);
    }

    public void UpdateBit(Blob bit, float beats, int beatType)
    {
        var before = bit.position;
        // With 8 digits, 4.05 beats give 1 - 0.86 * 4.05 / 8.1 = 0.57, and 8.1 beats give 0.14.
        // The length is that of the sequence assigned now.
        var position = 1f - (1f - PERFECT_TAP_ANCHOR) * beats / (SequenceLength + PERCENT_SOUND_LAG);
        // Comparing with the position before the move reports the zone on the crossing, not on
        // each update spent inside it.
        if (position <= SHOOT_ZONE && before > SHOOT_ZONE) state.OnBlobInShootZone(beatType);
        SetPosition(bit, position);
        if (bit.rectTransform != null) bit.rectTransform.LocalScale = Vector3.One * (0.95f + 0.4f * GetScaleAmount(position));
    }

    public TapEffect TryToTap()
    {
        // A front blob at 0.5 or beyond is too far off to judge, so an early tap costs nothing.
        if (spawnedBlobs.Count == 0 || spawnedBlobs[0].position >= WRONG_TAP_TOLERANCE) return TapEffect.TAP_NO_EFFECT;
        var front = spawnedBlobs[0];
        if (MathF.Abs(front.position - PERFECT_TAP_ANCHOR) < CORRECT_TAP_TOLERANCE)
        {
            RemoveFirstBlob(true);
            state.CorrectHitEffect(front.beatType);
            return TapEffect.TAP_CORRECT;
        }
        state.IncorrectHitEffect(front.beatType);
        RemoveFirstBlob(false);
        return TapEffect.TAP_INCORRECT;
    }

    public bool IsFirstBlobInPerfectPlace()
    {
        if (spawnedBlobs.Count == 0) return false;
        var position = spawnedBlobs[0].position;
        // The 0.75 limit is the tightest test: it allows a distance below 0.035, so TryToTap
        // judges a tap made here as correct.
        return position < WRONG_TAP_TOLERANCE && MathF.Abs(position - PERFECT_TAP_ANCHOR) < CORRECT_TAP_TOLERANCE && GetCorrectPercent(position) > 0.75f;
    }

    /// <summary>
    /// 1 on the circle, 0 at 0 and 0.28, negative further out.
    /// </summary>
    public static float GetCorrectPercent(float position) => 1f - MathF.Abs(position - PERFECT_TAP_ANCHOR) / PERFECT_TAP_ANCHOR;

    /// <summary>
    /// 1 on the circle, falling to 0 at 0.44 and held there; at 0.29 it is 0.5, which UpdateBit
    /// turns into a scale of 1.15.
    /// </summary>
    public static float GetScaleAmount(float position) => MathF.Max(0f, 1f - MathF.Abs(position - PERFECT_TAP_ANCHOR) / DISTANCE_FROM_PERFECT_TO_SCALE);

    private static void SetPosition(Blob blob, float position)
    {
        // Stored before the picture is looked at, so judging works for a blob without one.
        blob.position = position;
        if (blob.rectTransform is not { } rect) return;
        rect.AnchorMin = rect.AnchorMin with { X = position };
        rect.AnchorMax = rect.AnchorMax with { X = position };
    }
}
