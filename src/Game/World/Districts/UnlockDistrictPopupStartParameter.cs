using Common.Managers.States;
using Platform.Rendering;

namespace Gameplay;

/// The district that opened, and the picture shown when it has none of its own.
public class UnlockDistrictPopupStartParameter : StartParameter
{
    public District? district;
    public Sprite? picture;
}
