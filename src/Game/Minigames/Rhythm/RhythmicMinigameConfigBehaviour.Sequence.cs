namespace Gameplay.RhythmicMinigame;

public partial class RhythmicMinigameConfigBehaviour
{
    /// One digit a beat: 0 spawns nothing, 1 to 9 a blob of that beat type.
    [Serializable]
    public class Sequence
    {
        public string beatsSchema = "00000000";
        public int[]? beats;

        public Sequence()
        {
        }

        public Sequence(string schema) => beatsSchema = schema;

        public int Length => beats?.Length ?? 0;

        public int BlobCount => beats?.Count(digit => digit > 0) ?? 0;

        public void PrepareBeats() => beats = beatsSchema.Select(c => c - '0').ToArray();
    }
}
