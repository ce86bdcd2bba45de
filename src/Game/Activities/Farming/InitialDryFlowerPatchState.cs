namespace Gameplay;

/// Just planted: watering starts the growth.
public class InitialDryFlowerPatchState : WateringFlowerPatchState
{
    protected override void AfterWatering(FlowerPatchInteractable bed) => bed.SetState<GrowingWateredFlowerPatchState>(true);
}
