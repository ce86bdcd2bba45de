using Common.Managers.States;

namespace States;

/// A debug switch: reset the world as soon as the popup starts.
public class ResetWorldPopUpStateStartParameter : StartParameter
{
    public bool instantTestWorldReset;
}
