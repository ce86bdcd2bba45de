using Common.Managers;

namespace Gameplay;

/// Holds in the one world of that id.
public class WorldTutorialReq : TutorialRequirement
{
    public string worldName = "";

    public override bool IsFulfilled() =>
        Manager.GetIfPresent<SavedWorldManager>() is { } worlds && worlds.GetIndexWorldById(worldName) == worlds.currentWorldDataIndex;
}
