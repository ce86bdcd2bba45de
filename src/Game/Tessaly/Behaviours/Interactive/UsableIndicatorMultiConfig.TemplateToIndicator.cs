namespace Tessaly;

public partial class UsableIndicatorMultiConfig
{
    /// One kind of use indicator and the marker it shows.
    public class TemplateToIndicator
    {
        public UsableIndicatorSingleConfig? config;
        public GameObject? usableIndicatorTemplate;
    }
}
