using Common.Managers;

namespace Gameplay;

/// The baby's object in the world; it makes itself known to its manager.
public class Baby : Behaviour
{
    protected override void Start()
    {
        if (Manager.GetIfPresent<BabyManager>() is { } manager) manager.baby = this;
    }
}
