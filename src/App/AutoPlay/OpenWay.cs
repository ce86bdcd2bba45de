using Gameplay;
using Tessaly;

namespace App.AutoPlay;

/// <summary>Of the eight ways round the player, the one that stays clear longest at the feet and at the head: where a
/// player stopped by a wall or stuck in a trench turns to walk.</summary>
public static class OpenWay
{
    const int Ways = 8;
    const int LookAhead = 4;

    /// <summary>A point a few blocks off along the most open way.</summary>
    public static Vector3? Place()
    {
        if (PlayerMovement.instance is not { } player) return null;
        var feet = player.Transform.Position - new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET - 0.5f, 0);
        var best = Vector3.Zero;
        var bestClear = -1;
        for (var way = 0; way < Ways; way++)
        {
            var angle = way * MathF.Tau / Ways;
            var along = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var clear = 0;
            while (clear < LookAhead && Passable(feet + along * (clear + 1)) && Passable(feet + along * (clear + 1) + Vector3.UnitY)) clear++;
            if (clear <= bestClear) continue;
            bestClear = clear;
            best = along;
        }
        return feet + best * LookAhead;
    }

    // Air, plants and blocks without a collider let the player through; a cell not loaded does not.
    static bool Passable(Vector3 cell) =>
        Engine.PositionToVoxelInfo(cell) is { } info
            && (info.GetVoxel() == 0 || info.GetVoxelType() is { } type && (type.isThatFlower || type.VColliderType == ColliderType.none));
}
