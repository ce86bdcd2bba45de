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
}
