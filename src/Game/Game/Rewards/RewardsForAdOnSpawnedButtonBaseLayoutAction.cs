using Common.Managers;
using ModernUI.States;
using Platform.UI;
using States;

namespace Gameplay;

/// Puts a button into a screen layout that opens the bundle of rewards for one ad.
public class RewardsForAdOnSpawnedButtonBaseLayoutAction : SpawnTemplateBaseLayoutAction
{
    public override void SpawnTemplate(BaseLayout baseLayout)
    {
        base.SpawnTemplate(baseLayout);
        spawnedInstance?.GetComponentInChildren<Button>(true)?.OnClick.AddListener(() => Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchAdForRewardsState>());
    }
}
