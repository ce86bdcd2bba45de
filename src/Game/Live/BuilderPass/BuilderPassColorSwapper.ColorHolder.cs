using GameUI;

namespace BuilderPass;

public partial class BuilderPassColorSwapper
{
    /// A theme colour and its gold version.
    public class ColorHolder
    {
        public ColorRepeater? repeater;
        public Color goldColor;
    }
}
