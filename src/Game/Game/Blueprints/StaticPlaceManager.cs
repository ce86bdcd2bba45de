using Common.Managers;

namespace Gameplay;

/// Building places whose blocks the player may not remove.
public class StaticPlaceManager : Manager
{
    /// Centres of protected cells, rounded to whole blocks.
    public readonly HashSet<Vector3Int> protectedCells = [];

    public override void Init()
    {
    }

    /// Building places look again at which of their blueprints still stand.
    public void RefreshBlueprintsPlaces()
    {
    }

    public bool ProtectedPlace(Vector3 position) => protectedCells.Contains(Vector3Int.RoundToInt(position));
}
