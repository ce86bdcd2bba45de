using Platform.Rendering;
namespace States;

public partial class UseActionModule
{
    /// An icon the use button shows for offers that name it.
    public class SpriteToString
    {
        public string name = "";
        public Sprite? sprite;
    }
}
