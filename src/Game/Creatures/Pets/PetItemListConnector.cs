using GameUI;

namespace Gameplay;

/// A pet's cell in a recycling grid: the same cell, but bound to whichever pet the grid gives it, so it looks its pet
/// up each time and refreshes the grid itself after a watched ad.
public class PetItemListConnector : PetItem
{
    public OptimizedGridAdapter? gridAdapter;

    public override Pettable? pet => Entry.template?.GetComponent<Pettable>();

    protected override void OnAdWatched(bool watched)
    {
        if (watched) gridAdapter?.Refresh();
    }
}
