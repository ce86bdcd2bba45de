using Common.Managers.States;

namespace States;

public class FragmentStartParameter : StartParameter
{
    /// <summary>The pause menu the fragment opened from, if any.</summary>
    public State? pauseState;
    public StartParameter? pauseStartParameter;
    public bool startCustomization;
}
