using Common.Managers.States;
using Gameplay;

namespace States;

/// The cell whose item the upgrade confirmation offers.
public class ConfirmUpgradeStateStartParameter : StartParameter
{
    public ItemDefinitionDataElement? item;
    public ItemDefinitionCompleteWorker? worker;
}
