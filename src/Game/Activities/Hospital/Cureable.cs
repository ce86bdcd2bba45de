using Common.Managers;
using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay;

/// A world object that opens the cure screen without a patient: a won cure scatters resources around it.
public class Cureable : InteractiveObject
{
    public const string BLOCKED_KEY = "block.cure.minigame";

    /// Resources scattered on a win.
    public int coinsOnWin;
    /// After a win the object stays unusable for good, also in later runs.
    public bool blockAfterUse;

    protected override void Awake()
    {
        base.Awake();
        if (Prefs.GetInt(BLOCKED_KEY, 0) == 1) isUsable = false;
    }

    public override void OnUse()
    {
        base.OnUse();
        var settings = HospitalModule.Current;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<CurePatientState>(new CurePatientState.CurePatientStartParameter
        {
            difficultyLevel = 1,
            addingSpeed = settings.GetMiniGameAddingSpeed(),
            losingSpeed = settings.GetMiniGameLosingSpeed(),
            startValue = settings.GetMiniGameStartProgress(),
            onWin = OnWin,
            // A lost cure leaves the screen open until the player returns.
            onFail = () => { },
        });
    }

    private void OnWin()
    {
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        if (Manager.GetIfPresent<CraftingManager>() is { } crafting)
            for (var i = 0; i < coinsOnWin; i++) crafting.SpawnRandomResource(Transform.Position, true);
        if (!blockAfterUse) return;
        Prefs.SetInt(BLOCKED_KEY, 1);
        isUsable = false;
    }
}
