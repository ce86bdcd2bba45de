namespace App.AutoPlay.Activities;

/// <summary>A thing a round plays, found where it stands: when the world is loaded again under the round (a garage a
/// walk crossed into and left reloads it), the thing stood anew on the same cell is the one played.</summary>
public sealed class Standing<T> where T : Component
{
    T? thing;
    Vector3 at;

    public void Found(T found) => (thing, at) = (found, found.Transform.Position);

    /// <summary>The thing as it stands now, or null before it was found or while the world has none on its cell.</summary>
    public T? Now()
    {
        if (thing is null || thing) return thing;
        var again = GameObject.FindObjectsByType<T>().FirstOrDefault(t => t.GameObject.ActiveInHierarchy && Vector3.DistanceSquared(t.Transform.Position, at) < 0.25f);
        if (again != null) thing = again;
        return again;
    }
}
