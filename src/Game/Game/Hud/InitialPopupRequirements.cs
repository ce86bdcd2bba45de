using Platform.Core;

namespace Gameplay;

/// A condition an initial popup of the gameplay screen must meet before it shows.
public abstract class InitialPopupRequirements : DataAsset
{
    public abstract bool CanBeShown();
}
