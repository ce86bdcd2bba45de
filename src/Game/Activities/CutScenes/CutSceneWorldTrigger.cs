using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// A volume in the world that plays its player's cut scene when the player walks in; once per visit.
public class CutSceneWorldTrigger : Behaviour, ITriggerHandler
{
    public CutScenePlayerBase? cutScenePlayer;
    public bool called;

    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // Only the player counts: anything else passing through must not use up the visit.
        if (called || cutScenePlayer == null || !InteractiveObjectTrigger.CarriesPlayer(other.Transform)) return;
        called = true;
        cutScenePlayer.OnUse();
    }

    /// The visit ends when the player walks out: not when the scene itself carries the player off and back (that
    /// would replay it at every end), nor when anything else leaves.
    public void OnTriggerExit(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (CutScenesManager.isCutScenePlaying || !InteractiveObjectTrigger.CarriesPlayer(other.Transform)) return;
        called = false;
    }
}
