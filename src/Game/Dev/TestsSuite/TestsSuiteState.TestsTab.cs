namespace Common.Utils.TestsSuite;

public partial class TestsSuiteState
{
    /// One tab of the suite: its name on the tab row and what it draws under it.
    public abstract class TestsTab
    {
        public abstract string name { get; }

        public abstract void OnContentGUI();
    }
}
