namespace BuilderPass;

public partial class BuilderPassModelModule
{
    /// The reward requirements list as the settings carry it.
    [Serializable]
    public class IntArray
    {
        public int[]? Items;
    }
}
