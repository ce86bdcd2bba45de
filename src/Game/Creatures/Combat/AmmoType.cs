using Platform.Rendering;

namespace Gameplay;

/// One kind of ammunition; the asset itself is its identity and its name its storage key.
public class AmmoType : DataAsset
{
    public Sprite? icon;
}
