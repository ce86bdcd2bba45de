using Gameplay;
using Common.Managers.States;

namespace States;

/// <summary>The classic pause screen; it hosts tab pages.</summary>
public class PauseState : State
{
    /// The block categories the palette pages list: craftable only while crafting is on.
    public static IReadOnlyList<Tessaly.Voxel.Category> allowedCategoriesFiltered =>
        BlocksController.get.craftingEnabled
            ? [Tessaly.Voxel.Category.basic, Tessaly.Voxel.Category.organic, Tessaly.Voxel.Category.custom, Tessaly.Voxel.Category.craftable, Tessaly.Voxel.Category.furniture]
            : [Tessaly.Voxel.Category.basic, Tessaly.Voxel.Category.organic, Tessaly.Voxel.Category.custom, Tessaly.Voxel.Category.furniture];

    public override void StartState(StartParameter? startParameter)
    {
    }

    public override void UpdateState()
    {
    }

    public override void FreezeState()
    {
    }

    public override void UnfreezeState()
    {
    }

    public override void FinishState()
    {
    }
}
