namespace Tessaly;

/// The door offers of the survival mode; they behave as the ordinary ones.
public class SurvivalDoorsHoverAction(HoverActionsConnector connector) : DoorsHoverAction(connector);
