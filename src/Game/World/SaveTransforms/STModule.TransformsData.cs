namespace Gameplay;

public partial class STModule
{
    /// How an older version kept every saved object of a world; only the inner records are read.
    public class TransformsData
    {
        public int lastId;
        public Dictionary<string, Dictionary<string, TransformIndividualData?>?>? transforms;
    }
}
