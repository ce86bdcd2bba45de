using States;

namespace Gameplay;

public partial class WorldsFragment
{
    /// How the world shop opens the page; the pause menu opens it with a plain start parameter.
    public class WorldsFragmentStart : FragmentStartParameter
    {
        public bool initFromPause;
    }
}
