using Platform.Rendering;

namespace Gameplay;

/// An object template, keyed by the template's name.
public class ItemWrapperGO : ItemWrapper
{
    public GameObject? template;

    public override Sprite? GetSprite() => null;

    public override string GetName() => template?.Name ?? "";
}
