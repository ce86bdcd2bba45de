namespace Gameplay;

public partial class SimpleCutsceneManager
{
    /// A cut scene and the name it is asked for by.
    public class CutsceneInfo
    {
        public string name = "";
        public CutsceneAsset? cutscene;
    }
}
