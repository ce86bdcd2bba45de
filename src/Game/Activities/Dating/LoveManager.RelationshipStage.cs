using Platform.Rendering;

namespace Gameplay;

public partial class LoveManager
{
    /// One step of a relationship: its picture, its cut scene and its name.
    public class RelationshipStage
    {
        public Sprite? tamePanelSprite;
        public RelationshipStageSetup? stageSetup;
        public string stageNameKey = "";
        public string stageNameDefault = "";
    }
}
