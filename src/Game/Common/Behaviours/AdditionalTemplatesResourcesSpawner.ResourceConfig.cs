namespace Common.Behaviours;

public partial class AdditionalTemplatesResourcesSpawner
{
    /// One decoration shown where a resource of the id appears.
    [Serializable]
    public class ResourceConfig
    {
        public int resourceId;
        public GameObject? template;
    }
}
