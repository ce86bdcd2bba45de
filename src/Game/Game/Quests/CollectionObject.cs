using Platform.Rendering;
using Platform.Storage;

namespace Gameplay;

/// A named count of things the player found, kept in the preferences under the asset's name.
public class CollectionObject : DataAsset
{
    public const string KeyPrefix = "collection.";

    public Sprite? defaultImage;

    public virtual string key => KeyPrefix + Name;

    public virtual void Collect() => Prefs.SetInt(key, GetAmount() + 1);

    public virtual int GetAmount() => Prefs.GetInt(key, 0);

    public virtual bool Claimed() => false;
}
