using Common.Managers;
using States;

namespace Gameplay;

/// At the end of its tutorial a locked tab of the older blueprint shop opens for good.
public class UnlockBlueprintsShopTabOnComplete : TutorialOnCompleteAction
{
    public string tabName = "";

    public override void OnTutorialComplete() => Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<BlueprintsShopState>()?.UnlockTab(tabName);
}
