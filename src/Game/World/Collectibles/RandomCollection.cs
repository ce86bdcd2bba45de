using Platform.Diagnostics;

namespace Gameplay;

/// A collection that hands out one of its members not yet claimed, chosen at random, and shows it.
public class RandomCollection : CollectionObject
{
    public List<CollectionObject> collectionObjects = [];

    public override void Collect()
    {
        var open = collectionObjects.Where(c => !c.Claimed()).ToList();
        if (open.Count == 0)
        {
            Log.Warning("Array is null or empty");
            return;
        }
        var chosen = open[GlobalRandom.Range(0, open.Count)];
        defaultImage = chosen.defaultImage;
        chosen.Collect();
    }

    public override bool Claimed() => collectionObjects.All(c => c.Claimed());
}
