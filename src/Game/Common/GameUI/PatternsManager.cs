using Common.Managers;
using Platform.Rendering;

namespace GameUI;

/// Holds the authored pattern sprites; nothing reads them yet.
public class PatternsManager : Manager
{
    public Sprite[] patternSprites = [];

    public override void Init()
    {
    }
}
