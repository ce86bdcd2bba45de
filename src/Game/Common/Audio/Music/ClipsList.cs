using Platform.Audio;

namespace Common.Audio;

/// <summary>Music clips with the weights by which the next one is drawn.</summary>
public class ClipsList : DataAsset
{
    public class ClipWithWeight
    {
        public AudioClip clip = null!;
        public int weight;
    }

    public List<ClipWithWeight> audioClips = [];
}
