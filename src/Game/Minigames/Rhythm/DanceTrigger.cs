using Common.Managers;
using Common.Utils;
using Gameplay.RhythmicMinigame;
using Platform.Physics;
using States;

namespace Gameplay;

/// A dance floor: the player walking onto it starts the partner dance with the dancer set here.
public class DanceTrigger : Behaviour, ITriggerHandler
{
    public PlayerGraphic? graphic;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Transform.ContainsTag("Player")) return;
        RhythmLaunch.Push(new DanceScene(PlayerGraphic.controlledPlayerInstance, graphic, null));
    }
}
