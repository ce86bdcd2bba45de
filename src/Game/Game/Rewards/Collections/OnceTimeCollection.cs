namespace Gameplay;

/// A collection that counts as had once it holds anything.
public class OnceTimeCollection : CollectionObject
{
    public override bool Claimed() => GetAmount() > 0;
}
