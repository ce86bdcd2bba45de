using Platform.Physics;
using Gameplay;
using Tessaly;

namespace App.AutoPlay;

/// <summary>Of the eight ways round the player, the one that stays clear longest at the feet and at the head: where a
/// player stopped by a wall or stuck in a trench turns to walk.</summary>
public static class OpenWay
{
    const int WayCount = OpenWays.WayCount;
    const int LookAhead = 4;

    /// <summary>A point a few blocks off along the most open way, or, for a later try, the next most open.</summary>
    public static Vector3? Place(int rank = 0) => Place(rank, null);

    /// <summary>As <see cref="Place(int)"/>; of ways as open, the one nearest the direction of <paramref name="towards"/>
    /// comes first, so a walk held again and again does not drift away from where it goes.</summary>
    public static Vector3? Place(int rank, Vector3? towards)
    {
        if (Clearances() is not { } ways) return null;
        var feet = Feet();
        // The order is stable: of ways as open, the first in the round comes first, as it did.
        var to = towards is { } place ? new Vector3(place.X - feet.X, 0, place.Z - feet.Z) : Vector3.Zero;
        var ranked = ways.OrderByDescending(w => w.Clear).ThenByDescending(w => Vector3.Dot(w.Along, to)).ToList();
        return feet + ranked[Math.Clamp(rank, 0, WayCount - 1)].Along * LookAhead;
    }

    /// <summary>Whether no way round the player is clear for even a step: down a pit or a well, walled in at the head,
    /// where a player climbs out by flying.</summary>
    public static bool BoxedIn() => Clearances() is { } ways && ways.All(w => w.Clear == 0);

    static Vector3 Feet() => PlayerMovement.instance!.Transform.Position - new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET - 0.5f, 0);

    // Each way round the player with how many steps along it stay clear at the feet and at the head.
    static List<(Vector3 Along, int Clear)>? Clearances() =>
        PlayerMovement.instance is null ? null : OpenWays.Around(Feet(), 0, LookAhead, Passable);

    // Air, plants and blocks without a collider let the player through; a cell not loaded does not, nor a thing that
    // stands in it (a court's post, a portal's frame), which the blocks do not show.
    static bool Passable(Vector3 cell) => OpenWays.FreeCell(cell) && !StandingThings.Any(cell, ThingRoom, QueryTriggerInteraction.Ignore);

    const float ThingRoom = 0.4f;
}
