using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Opens the pet master once the player stands in the world, rides the first owned dinosaur, and opens the
/// screen again for the picture.</summary>
public sealed class PetMasterDemoDriver : Behaviour
{
    private const int OpenAt = 60;
    private const int RideAt = 120;
    private const int OpenAgainAt = 200;

    private int frame;

    protected override void Update()
    {
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine) return;
        if (frame == 0 && !machine.IsCurrentStateA<GameplayState>()) return;
        frame++;
        if (frame == OpenAt || (frame == OpenAgainAt && PlayerMovement.instance?.IsMounted() == true)) PetMasterState.Test();
        if (frame != RideAt) return;
        var owned = GameObject.FindObjectsByType<PetMasterUIItem>().FirstOrDefault(r => r.petItem?.IsOwnedOrFree() == true);
        owned?.bottomButton?.OnClick.Invoke();
    }
}
