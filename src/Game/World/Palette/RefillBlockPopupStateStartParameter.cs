using Common.Managers.States;
using Tessaly;

namespace ModernUI.States;

/// The block to refill.
public class RefillBlockPopupStateStartParameter : StartParameter
{
    public Voxel? voxel;
}
