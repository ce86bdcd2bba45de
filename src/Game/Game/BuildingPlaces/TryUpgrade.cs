using Common.Managers;
using States;

namespace Gameplay;

/// Walking into a built plot asks whether to replace its building with a grander one, free, which the player then
/// builds cell by cell.
public class TryUpgrade : BlueprintJob
{
    public string upgradeTo = "";

    public override BlueprintJobType jobType => BlueprintJobType.OnTriggerEnter;

    public override void MakeAction(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<GenericPopupState>()) return;
        machine.PushState<GenericPopupState>(GenericPopupStateStartParameter.YesNo("", "Are you sure you want to upgrade blueprint?", () => machine.PopState(), () =>
        {
            Accept(place);
            machine.PopState();
        }));
    }

    /// Takes the whole box of the old building down and lays the new one out as ghosts.
    public bool Accept(BlueprintStaticPlace place)
    {
        ArgumentNullException.ThrowIfNull(place);
        if (place.GetBlueprint() is { } old) Manager.GetIfPresent<BlueprintManager>()?.DeleteBlueprint(old, false);
        return place.Build(upgradeTo, false);
    }
}
