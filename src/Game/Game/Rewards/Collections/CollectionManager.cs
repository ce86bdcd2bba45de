/*
 * Lists the collections and passes Collect on to the collection, which stores its own count.
 */
using Common.Managers;

namespace Gameplay;

/// The game's collections.
public class CollectionManager : Manager
{
    public List<CollectionObject> collectionObjects = [];

    public override void Init()
    {
    }

    public void Collect(CollectionObject collection) => collection.Collect();
}
