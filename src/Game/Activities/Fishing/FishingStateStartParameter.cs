using Common.Managers.States;

namespace States;

/// What the fishing screen could be started with; it is always started without.
public class FishingStateStartParameter : StartParameter
{
    public bool canSave;
    public bool allowTimeChange;
    public bool allowMoveModeChange;
}
