using Common.Managers.States;

namespace States;

/// Why a waiting screen shows, and the text it shows when no translation exists.
public class LoadingStartParameter(string reason, string defaultText) : StartParameter
{
    public string reason = reason;
    public string defaultText = defaultText;
}
