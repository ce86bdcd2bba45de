using Common.Managers;
using Platform.Rendering;
using Platform.Storage;
using States;

namespace Gameplay;

/// One collection of the world's collectibles: how many were found is kept in the preferences under its key.
public class CollectionObject : DataAsset
{
    public Sprite? defaultImage;

    /// The content of the popup that shows what was collected.
    public GameObject? collectUI;

    public virtual string key => "collection." + Name;

    public virtual void Collect()
    {
        Prefs.SetInt(key, GetAmount() + 1);
        Prefs.Save();
    }

    public virtual int GetAmount() => Prefs.GetInt(key, 0);

    public virtual bool Claimed() => false;

    /// Counts one more and shows the collection's popup; a collection already had does nothing.
    public virtual void CollectWithPopup()
    {
        if (Claimed()) return;
        Collect();
        Manager.GetIfPresent<StateMachineManager>()?.PushState<CollectState>(new CollectState.CollectStateParameter { Collection = this });
    }
}
