using Platform.Rendering;

namespace Gameplay;

/// A soap, keyed by its asset name as authored.
public class SoapItem : ItemWrapper
{
    public Sprite? sprite;

    public override Sprite? GetSprite() => sprite;

    public override string GetName() => Name;
}
