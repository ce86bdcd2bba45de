namespace Gameplay;

/// The flowers dried: watering brings them back.
public class DryFlowerPatchState : WateringFlowerPatchState
{
    protected override void AfterWatering(FlowerPatchInteractable bed) => bed.SetState<WateredFlowerPatchState>(true);
}
