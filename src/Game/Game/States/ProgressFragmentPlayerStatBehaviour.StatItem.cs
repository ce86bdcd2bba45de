using Gameplay;
using Platform.Rendering;

namespace States;

public partial class ProgressFragmentPlayerStatBehaviour
{
    /// One stat of the list and the icon its row shows.
    [Serializable]
    public class StatItem
    {
        public PlayerStats? stat;
        public Sprite? icon;
    }
}
