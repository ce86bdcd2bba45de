using Common.Managers;
using Common.Managers.States;

namespace States;

/// The pony choice: pick a pony, name it, and it comes to the player.
public class PetChoiceState : BrindleUIState<PetChoiceStateConnector>
{
    public string petName = "";

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        petName = "";
        var view = connector!;
        view.applyButton?.OnClick.AddListener(ExitState);
        view.petNameField?.OnEndEdit.AddListener(SetPetName);
    }

    public void SetPetName(string text) => petName = text;

    public void ExitState()
    {
        // A name typed but not yet confirmed counts too.
        if (connector?.petNameField is { } field && !string.IsNullOrEmpty(field.Text)) petName = field.Text;
        connector?.petChoiceTab?.SpawnPet(petName);
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
