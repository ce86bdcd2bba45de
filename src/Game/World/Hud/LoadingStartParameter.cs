using Common.Managers.States;

namespace States;

/// Why the loading screen shows, and the text it shows meanwhile.
public class LoadingStartParameter(string reason, string defaultText) : StartParameter
{
    public string reason = reason;
    public string defaultText = defaultText;
}
