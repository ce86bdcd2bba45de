using ModernUI.States;

namespace Gameplay;

public static class AdsContext
{
    /// The ads context id of a screen: its short type name in lower case without "state".
    public static string StateToStringId(Common.Managers.States.State state)
    {
        if (state is MenuState) return "pause";
        if (state.GetType().Name == "CookingAfterStageState") return "cooking";
        return state.GetType().Name.ToLowerInvariant().Replace("state", "");
    }
}
