namespace Common.Managers;

public partial class AllInOneAdRequirementsModule
{
    /// <summary>Whether an ad may show, and why not.</summary>
    public class HasToShowAdOutput
    {
        public bool enabled;
        public string disabledReason = "";
    }
}
