using Common.Managers.States;

namespace States;

/// What a cure earned, as the popup shows it.
public class PatientCuredPopupStateStartParameter : StartParameter
{
    public string prestigeEarnedValue = "";
    public string moneyEarnedValue = "";
}
