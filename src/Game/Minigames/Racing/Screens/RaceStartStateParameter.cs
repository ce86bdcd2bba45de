using Common.Managers.States;

namespace Minigames.Racing;

/// The race whose marker was touched.
public class RaceStartStateParameter : StartParameter
{
    public Race? race;
}
