using Platform.Core;

namespace Gameplay;

/// A way of opening an initial popup of the gameplay screen other than pushing its state.
public abstract class InitialPopupExecution : DataAsset
{
    public abstract void Show();
}
