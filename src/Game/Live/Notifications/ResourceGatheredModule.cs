using Common.Managers;
using Platform.Rendering;
using States;

namespace Gameplay;

/// On the HUD: each resource the player gathers in the world shows its picture for a moment, one after another.
public class ResourceGatheredModule : GameplayModule
{
    /// Where the gathered pictures show.
    public ResourceGatheredAnimator? resourceGatherSpot;

    private GameplayState? gameplay;

    protected override void Start()
    {
        gameplay = Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();
        if (gameplay != null) gameplay.onResourceGathered += OnGathered;
    }

    protected override void OnDestroy()
    {
        if (gameplay != null) gameplay.onResourceGathered -= OnGathered;
        base.OnDestroy();
    }

    private void OnGathered(int resourceId, Sprite? sprite) =>
        resourceGatherSpot?.Show(new ResourceGatheredAnimator.ResourceInformation(resourceId, ResourceGatheredAnimator.ShowSeconds));
}
