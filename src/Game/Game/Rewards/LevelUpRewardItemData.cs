using Platform.Rendering;

namespace Gameplay;

/// One line of the level-up screen: a picture and a name.
public class LevelUpRewardItemData
{
    public Sprite? sprite;
    public string displayName = "";
}
