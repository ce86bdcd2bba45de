namespace QuestSystems.Adventure;

/// A quest row of the adventure menu.
public class QuestDescriptionElement : QuestUIElement
{
}
