using Platform.Core;

namespace Gameplay;

/// A preset appearance, given whole to a character.
public class CustomSkinConfig : DataAsset
{
    public OldPlayerGraphicController.SkinInfo? skinInfo;
}
