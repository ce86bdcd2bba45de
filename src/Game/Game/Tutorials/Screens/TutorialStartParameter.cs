using Common.Managers.States;

namespace States;

/// Names the page the tutorial screen shows.
public class TutorialStartParameter : StartParameter
{
    public string templateToSpawn = "";
}
