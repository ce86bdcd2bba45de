using Common.Managers;
using Common.Managers.States;
using States;

namespace Gameplay;

/// The player names a new world, which is then created and entered, or gives an existing world a new name.
public partial class WorldNameSelectState : BrindleUIState<WorldNameSelect>
{
    public string currentWorldId = "";

    /// Heard by the layers above that ask something of a new world once the player is in it.
    public static event Action? WorldCreated;

    public override bool hasBackground => false;

    private static SavedWorldManager? Worlds => Manager.Get<SavedWorldManager>();

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (startParameter is not WorldSelectType type) return;
        if (type.create)
        {
            connector!.InitForCreation(OnReturn, OnCreate);
            return;
        }
        currentWorldId = type.currentWorldId;
        connector!.InitForRename(currentWorldId, OnReturn, OnRename);
    }

    public void OnReturn() => Manager.Get<StateMachineManager>()?.PopState();

    /// A name of nothing but spaces would give a tile nobody can read, so the proposed name stands in for it.
    public void OnCreate(string name)
    {
        var worlds = Worlds;
        if (worlds == null) return;
        if (string.IsNullOrWhiteSpace(name)) name = worlds.GetNameOfNewWorld();
        var id = worlds.AddNewUserWorld(name.Trim(), connector?.Walled ?? false, connector?.Survival ?? false, connector?.Knight ?? false, connector?.Mech ?? false, connector?.City ?? false,
            connector?.Planet ?? false);
        worlds.TryToSelectWorldById(id);
        SavedWorldManager.ResetCurrentWorld(worlds.ShouldSaveAtSelect());
        WorldCreated?.Invoke();
    }

    /// An empty name keeps the old one.
    public void OnRename(string newName)
    {
        if (!string.IsNullOrWhiteSpace(newName)) Worlds?.RenameWorld(currentWorldId, newName.Trim());
        Manager.Get<StateMachineManager>()?.PopState();
    }
}
