using Common.Managers.States;

namespace Gameplay.Volleyball;

/// The ball store opened on the way to a match: its play button starts it.
public class VolleyballStoreStartParam : StartParameter
{
    public Action? onPlayButton;
}
