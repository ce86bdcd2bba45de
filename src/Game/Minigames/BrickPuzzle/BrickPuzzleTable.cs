using Tessaly;

namespace Gameplay.BrickPuzzle;

/// A table in the world with a box of bricks: using it opens the packing game.
public class BrickPuzzleTable : InteractiveObject
{
    public override void OnUse()
    {
        base.OnUse();
        BrickPuzzleObject.StartState();
    }
}
