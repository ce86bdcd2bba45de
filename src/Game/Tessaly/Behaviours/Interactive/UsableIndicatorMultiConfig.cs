namespace Tessaly;

/// Which marker each kind of use indicator shows, handed out when the game starts.
public partial class UsableIndicatorMultiConfig
{
    public TemplateToIndicator[] templates = [];
}
