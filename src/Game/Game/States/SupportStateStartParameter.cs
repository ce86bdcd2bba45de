using Common.Managers.States;

namespace States;

/// How the support form was opened: what its return button does, and whether it asks for an e-mail.
public class SupportStateStartParameter : StartParameter
{
    public Action? onReturn;
    public bool noEmailMode;
}
