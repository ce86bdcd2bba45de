namespace Common.Pools;

/// <summary>An inventory entry: a template under a name and id.</summary>
public class ObjectPoolItemBase : DataAsset
{
    public string ItemName = string.Empty;
    public int ItemId;
    public GameObject? Template;
}
