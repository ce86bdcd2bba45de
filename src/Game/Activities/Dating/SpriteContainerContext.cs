using Common.Facts;
using Platform.Rendering;

namespace Gameplay;

/// The picture of the relationship's stage.
public class SpriteContainerContext : FactContext
{
    public Sprite? sprite;

    public override string GetContent() => base.GetContent() + (sprite != null ? sprite.Name : "");
}
