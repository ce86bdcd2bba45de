using Common.Managers.States;

namespace Gameplay;

public partial class GameplayPopupsController
{
    /// One screen that may open by itself when the player enters the world.
    public class InitialPopup
    {
        public State? stateToPush;
        public List<InitialPopupRequirements> requirements = [];
        public bool useHasShownKey = true;
        public string hasShownKey = "";
        public bool useHasExitedKey;
        public string hasExitedKey = "";
        public InitialPopupExecution? customExecution;

        /// Dropped for the rest of the visit once a requirement fails.
        public virtual bool ShouldDispose() => requirements.Count > 0 && !requirements.TrueForAll(r => r.CanBeShown());

        public virtual bool IsReady(float timePassed) => requirements.TrueForAll(r => r.CanBeShown());
    }

    /// Opens once the visit is that many seconds of game time old. The requirements are asked only then: a reminder
    /// that counts itself shown when asked would be counted and never seen.
    public class ActivationTimePopup : InitialPopup
    {
        public float activationTime;

        public override bool IsReady(float timePassed) => timePassed >= activationTime && base.IsReady(timePassed);
    }

    /// Opens after its delay, counted only while it is the first of the queue.
    public class QueuePopup : InitialPopup
    {
        public float delay;

        public override bool IsReady(float timePassed) => base.IsReady(timePassed) && delay < 0;
    }

    /// Waits for its requirements instead of being dropped, and stays in the list after opening.
    public class NotDisposablePopup : ActivationTimePopup
    {
        public override bool ShouldDispose() => false;
    }
}
