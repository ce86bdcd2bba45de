using Common.Facts;
namespace Tessaly;

/// Whether the stick shows as arrows.
public class AnalogModeContext : FactContext
{
    public bool useArrows;
}
