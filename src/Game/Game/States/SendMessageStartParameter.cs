using Common.Managers.States;

namespace States;

/// Who gets the text the player writes.
public class SendMessageStartParameter : StartParameter
{
    public Action<string>? onMessageReceived;
}
