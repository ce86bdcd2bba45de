/*
 * Fills a two-button popup from the callbacks carried by its start parameter. StartState checks
 * the parameter, keeps it, then runs the callbacks on the connector's widgets. Each text is
 * refreshed only after its callback has run, because the callbacks just set keys, fallbacks and
 * visitors.
 */
using Common.Managers.States;

namespace States;

/// <summary>A question or notice over the current screen: optional title, message and two buttons.</summary>
public class GenericPopupState : BrindleUIState<GenericPopupStateConnector>
{
    public GenericPopupStateStartParameter? startParameter;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => true;

    public override void StartState(StartParameter? parameter)
    {
        base.StartState(parameter);
        // The pattern also rejects a null button or message callback, so a popup with one button
        // passes Hide for the other; only configureTitle may be left null.
        if (parameter is not GenericPopupStateStartParameter
            {
                configureLeftButton: { } left, configureRightButton: { } right, configureMessage: { } message,
            } popup)
        {
            throw new ArgumentException($"{GetType().Name} needs a {nameof(GenericPopupStateStartParameter)} with both buttons and the message configured");
        }
        startParameter = popup;
        var view = connector!;
        left(view.leftButton, view.leftButtonText);
        right(view.rightButton, view.rightButtonText);
        message(view.message);
        if (popup.configureTitle == null)
        {
            if (view.title != null) view.title.GameObject.SetActive(false);
            if (view.line != null) view.line.SetActive(false);
        }
        else if (view.title != null)
        {
            popup.configureTitle(view.title);
            view.title.ForceRefresh();
        }
        view.leftButtonText.ForceRefresh();
        view.rightButtonText.ForceRefresh();
        view.message.ForceRefresh();
    }
}
