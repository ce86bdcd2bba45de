namespace Gameplay;

/// The content of a collect popup, filled with the collection it shows.
public abstract class CollectUI : Behaviour
{
    public abstract void Init(CollectionObject collection);
}
