namespace Common.Managers;

public partial class StatsManager
{
    /// <summary>A minigame; several share a number and are reported under the first name.</summary>
    public enum MinigameType
    {
        INVALID = 0,
        DUCKS = 1,
        DANCE = 2,
        HAMMERTIME = 3,
        FISH = 4,
        HEAL = 5,
        INSTRUMENTS = 6,
        WALKWAY = 7,
        MASHING = 8,
        SCRATCHING = 9,
        DELIVERY = 9,
        COOKING = 9,
        SHOPASSISTANT = 9,
        PIPEMASTER = 10,
        METRO = 11,
        AIRTRAFFICCONTROL = 12,
        PARKING = 13,
        HIDDENOBJECTS = 14,
        MATCHSYMBOLS = 15,
    }
}
