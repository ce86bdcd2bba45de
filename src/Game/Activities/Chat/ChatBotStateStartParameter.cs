using Common.Managers.States;
using Gameplay;

namespace States;

/// Who the chat is with: a person of the world (with their model and taming), or a chat object with its own
/// name and answers.
public class ChatBotStateStartParameter : StartParameter
{
    public PlayerGraphic? mobGraphic;
    public Pettable? pettable;
    /// Hides the partner's model.
    public bool hideBackground;
    public bool hideTamepanel;
    public ChatBotState.CustomAnswers? customAnswers;
    public int chatBootSeed;
    /// The bot's gender when there is no model.
    public bool isMale = true;
    /// None: the bot's own name.
    public string? botName;
    public Action? OnChatClosed;
}
