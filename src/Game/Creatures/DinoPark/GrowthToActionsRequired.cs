namespace Gameplay;

/// One growth step of a placed dinosaur: its size, and the care actions it takes to get there.
public struct GrowthToActionsRequired
{
    public float scale { get; set; }

    public int actionsRequired { get; set; }
}
