namespace Common.Services;

/// The material sets of all block types.
public class UberMainConfig : DataAsset
{
    public List<UberConfig> uberConfigs = new();
}
