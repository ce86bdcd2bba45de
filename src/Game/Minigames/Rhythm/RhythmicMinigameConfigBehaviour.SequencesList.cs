using Platform.Audio;

namespace Gameplay.RhythmicMinigame;

public partial class RhythmicMinigameConfigBehaviour
{
    /// One difficulty; its loop lasts exactly 8 beats at its tempo.
    [Serializable]
    public class SequencesList
    {
        public int progressToFinish = 1;
        public float tempo = 1f;
        public AudioClip? musicClip;
        public List<Sequence> list = [];
    }
}
