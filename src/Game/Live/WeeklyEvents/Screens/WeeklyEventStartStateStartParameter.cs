using Common.Managers.States;

namespace States;

/// Opens a weekly-event screen; the action runs when the player confirms.
public class WeeklyEventStartStateStartParameter : StartParameter
{
    public Action? onOK;
}
