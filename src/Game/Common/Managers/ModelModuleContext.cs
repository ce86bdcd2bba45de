namespace Common.Managers;

/// <summary>State every config module of one model manager shares.</summary>
public class ModelModuleContext
{
    /// <summary>True while the game shows no ads.</summary>
    public bool isAdsFree;
}
