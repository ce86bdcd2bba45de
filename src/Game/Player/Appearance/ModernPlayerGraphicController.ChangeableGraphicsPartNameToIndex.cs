namespace Gameplay;

public partial class ModernPlayerGraphicController
{
    /// One part's choice by position in the catalogue; other records keep lists of these to save a parts look.
    public class ChangeableGraphicsPartNameToIndex
    {
        public string changeableGraphicsPartName { get; set; } = string.Empty;
        public int index { get; set; }

        public ChangeableGraphicsPartNameToIndex()
        {
        }

        public ChangeableGraphicsPartNameToIndex(ChangeableGraphicsPart part) => changeableGraphicsPartName = part.Name;
    }
}
