using Common.Managers;
using Platform.Rendering;

namespace Gameplay;

/// What the item catalogue lists: it answers its key, picture and display name, and keeps no player state;
/// everything the catalogue stores about an item is keyed by the key.
public abstract class ItemWrapper : DataAsset
{
    public abstract Sprite? GetSprite();

    public abstract string GetName();

    public string GetTranslatedName() => TranslationsManager.Translate(GetName(), GetName());

    /// True only for kinds that stand for several keys at once.
    public virtual bool isMultiple => false;

    public virtual List<string> GetMultipleNames() => [GetName()];

    /// The count owned before anything was stored, given the catalogue's own default; kinds with a rule of their
    /// own seed their stock by it, whichever side touches the stock first.
    public virtual int InitialOwnedCount(int catalogueDefault) => catalogueDefault;
}
