using Common.Managers.States;

namespace States;

/// The coins a pay day just paid.
public class IncomeStateParameter : StartParameter
{
    public int icome;
}
