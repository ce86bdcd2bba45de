using Common.UIWidgets;

namespace Gameplay;

/// An initial popup condition that holds only in a web build.
public class WebGLReq : InitialPopupRequirements
{
    public override bool CanBeShown() => SymbolsHelper.isWebGL;
}
