using GameUI;
using Platform.Rendering;

namespace BuilderPass;

public partial class BuilderPassColorSwapper
{
    /// A theme pattern and its gold version.
    public class Pattern
    {
        public PatternRepeater? repeater;
        public Material? goldPattern;
    }
}
