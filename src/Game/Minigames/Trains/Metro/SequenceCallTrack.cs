using Platform.Scripting;

namespace Minigames.Trains;

/// A sequence's calls into the scene's code at their moments.
public sealed class SequenceCallTrack : KeyedTrack<Action>
{
    protected override void Fire(Action value) => value();
}
