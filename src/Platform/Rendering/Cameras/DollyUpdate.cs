namespace Platform.Rendering;

/// <summary>When a dolly moves along its path.</summary>
public enum DollyUpdate
{
    EachFrame,
    EachFixedStep,
    AfterEachFrame,
}
