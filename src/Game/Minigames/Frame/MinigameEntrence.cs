using Common.Managers;
using Tessaly;

namespace Gameplay;

/// A world object that plays a level by its name.
public class MinigameEntrence : InteractiveObject
{
    public string levelName = "";

    public override void OnUse()
    {
        base.OnUse();
        Manager.GetIfPresent<MinigamesManager>()?.PlayLevel(levelName);
    }
}
