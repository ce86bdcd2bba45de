using Common.Managers;
using Tessaly;

namespace Gameplay;

/// Using the baby enters its minigame.
public class InteractiveBabyMinigame : InteractiveObject
{
    public override void OnUse()
    {
        base.OnUse();
        Manager.GetIfPresent<BabyManager>()?.EnterMinigame();
    }
}
