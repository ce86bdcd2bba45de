namespace App.AutoPlay;

/// <summary>Something the script looks for on every frame, also while it is held for what came by itself, so a moment
/// that comes and goes behind a popup is still seen.</summary>
public sealed class Sighting(Func<bool> condition)
{
    public bool Seen { get; private set; }

    public void Look()
    {
        if (!Seen && condition()) Seen = true;
    }
}
