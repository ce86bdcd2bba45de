namespace Gameplay;

/// Marks the scene object that holds the simple quests' content.
public class SimpleQuestsHolder : Behaviour
{
}
