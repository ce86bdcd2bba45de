using Common.Managers.States;

namespace States;

public class FragmentStartParameter : StartParameter
{
    public PauseState? pauseState;
    public PauseStateStartParameter? pauseStartParameter;
    public bool startCustomization;
}
