using Platform.Rendering;

namespace Gameplay;

/// The authored global quests and one picture per quest type.
public class QuestList : Behaviour
{
    public List<Quest> quests = [];
    public Sprite?[] images = new Sprite?[Enum.GetValues<QuestType>().Length];
}
