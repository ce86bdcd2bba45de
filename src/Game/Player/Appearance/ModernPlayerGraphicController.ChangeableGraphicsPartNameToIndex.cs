namespace Gameplay;

public partial class ModernPlayerGraphicController
{
    /// One part's choice by position in the catalogue; other records keep lists of these to save a parts look, so
    /// these are fields: the record writers save fields only.
    public class ChangeableGraphicsPartNameToIndex
    {
        public string changeableGraphicsPartName = string.Empty;
        public int index;

        public ChangeableGraphicsPartNameToIndex()
        {
        }

        public ChangeableGraphicsPartNameToIndex(ChangeableGraphicsPart part) => changeableGraphicsPartName = part.Name;
    }
}
