using Common.Managers;
using Gameplay;
using Platform.Core;
using Platform.Storage;

namespace LimitWorld;

/// A world the player made walled: brick walls at the edge of a box around the start, no chunks beyond it, a height
/// cap and darkening near the edge, and the town's districts that open with the player's level.
public static class WalledWorld
{
    private const ushort Bricks = 8;
    private const int WallHeight = 3;
    /// Chunks across the walls: the corrected box then holds chunks −8..8, the whole town of the districts with the
    /// start well inside. The barrier's small default would put the start on the walls' corner.
    public const float TownChunks = 18;

    public static bool IsCurrent => SavedWorldManager.Current is { } worlds && worlds.GetCurrentWorld().walled;

    /// Puts the barrier into the gameplay scene being built, and gives the districts manager the current world's districts.
    public static void AddTo()
    {
        var walled = IsCurrent;
        if (Manager.GetIfPresent<DistrictsManager>() is { } districts) districts.districts = walled ? TownDistricts.Create() : [];
        if (!walled) return;
        var box = DataAsset.Create<LimitRect3D>();
        box.Name = "Walled";
        // A new walled world starts town-sized; the size it was given, or widened to, stays with it.
        if (!Prefs.HasKey(box.SerializationKey))
        {
            box.size = Vector3.One * TownChunks;
            box.SaveParams();
        }
        var walls = Reaction<WallLimit>(box);
        walls._wallBlock = Bricks;
        walls.infinityWall = false;
        walls.wallHeight = WallHeight;
        new GameObject(nameof(LimitedWorld)).AddComponent<LimitedWorld>().limits =
            [walls, Reaction<WorldRangeLimit>(box), Reaction<MovementLimit>(box), Reaction<BlackoutLimit>(box)];
    }

    private static T Reaction<T>(LimitShape shape) where T : Limit, new()
    {
        var limit = DataAsset.Create<T>();
        limit.limitShape = shape;
        return limit;
    }
}
