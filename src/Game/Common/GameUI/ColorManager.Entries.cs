/*
 * Defines the rows of the theme tables that ColorManager.Init reads. Each pairs a key, which is a
 * category, a repeater asset or a free name, with a colour or a material. Init skips rows whose
 * repeater or pattern is null.
 */
using Platform.Rendering;

namespace GameUI;

public partial class ColorManager
{
    [Serializable]
    public class CategoryToColor
    {
        public ColorCategory category;
        public Color color;
    }

    [Serializable]
    public class ColorsConstruct
    {
        public ColorRepeater? repeater;
        public Color color;
    }

    [Serializable]
    public class NamedColor
    {
        public string name = "";
        public Color color;
    }

    [Serializable]
    public class PatternConstruct
    {
        public PatternRepeater? repeater;
        public Material? pattern;
    }

    [Serializable]
    public class NamedPattern
    {
        public string name = "";
        public Material? pattern;
    }
}
