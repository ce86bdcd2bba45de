using Common.Facts;

namespace Gameplay;

/// The vehicle a riding fact is about.
public class MountableContext : FactContext
{
    public Mountable? mountable;

    public override string GetContent() => "Mounted: " + (mountable?.GameObject.Name ?? string.Empty);
}
