namespace Platform.Core;

/// <summary>A shared data object outside the scenes (value assets, settings holders), found by path through Resources.</summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>A new data asset of the type, named after it.</summary>
    public static T Create<T>() where T : DataAsset, new()
    {
        var asset = new T { Name = typeof(T).Name };
        asset.OnCreated();
        return asset;
    }

    /// <summary>Called once when the asset is made with <see cref="Create{T}"/>.</summary>
    protected virtual void OnCreated() { }
}
