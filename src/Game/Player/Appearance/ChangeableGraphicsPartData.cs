using Platform.Storage;
using Platform.Rendering;

namespace Gameplay;

/// One choice of a changeable part: its picture, who it suits, and whether a special source opens it.
public class ChangeableGraphicsPartData : DataAsset
{
    public SkinList.Skin.Gender gender = SkinList.Skin.Gender.UNISEX;
    public Sprite? render;
    public bool customUnlock;
    public bool hide;

    /// Where a specially unlocked choice stands in its list; -1 while it keeps its authored place.
    public int customSavedIndex
    {
        get => Prefs.GetInt(Name + ".skin.index", -1);
        set => Prefs.SetInt(Name + ".skin.index", value);
    }

    public Sprite? GetSprite() => render;
}
