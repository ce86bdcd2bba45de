namespace Gameplay;

/// One line of a chat a creature remembers: who said it, and what.
[Serializable]
public class RememberedChatMessage
{
    public bool player;
    public string message = "";
}
