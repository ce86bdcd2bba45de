namespace States;

/// The adventure pause menu's view, laid out as the ordinary pause menu's.
public class AdventureQuestMenuStateConnector : PauseStateConnector
{
}
