using Gameplay.RhythmicMinigame;
using Tessaly;

namespace Gameplay;

/// A dancer in the world: using it starts the partner dance with it.
public class DancingMob : InteractiveObject
{
    public PlayerGraphic? graphic;

    public override void OnUse()
    {
        base.OnUse();
        RhythmLaunch.Push(new DanceScene(PlayerGraphic.controlledPlayerInstance, graphic, null));
    }
}
