using Common.Managers;
using States;

namespace Gameplay;

/// Volleyball with the pony. The game itself is not here yet: starting it brings the player back to the world with
/// the pony, as the game's end would.
public class VolleyballManager : Manager, IVolleyball
{
    public override void Init() => AreaService<IVolleyball>.Current = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(AreaService<IVolleyball>.Current, this)) AreaService<IVolleyball>.Current = null;
    }

    public void StartVolley()
    {
        Get<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        ToastManager.ShowToast(TranslationsManager.Translate("volleyball.soon", "Volleyball opens soon!"));
        // The game's end starts gameplay again and gives the pony back to its care.
        if (GetIfPresent<PetSystemManager>() is not { } care) return;
        care.currentHelperObject?.OnMinigameExit();
        care.OnGameplayStarted();
        if (GameObject.FindFirstObjectByType<Pet>() is { } pony) care.SetupPet(pony);
    }
}
