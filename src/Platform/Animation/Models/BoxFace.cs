namespace Platform.Animation;

/// <summary>The six faces of a model box, named as seen from the model, which looks along +Z.</summary>
public enum BoxFace
{
    Front,
    Back,
    Right,
    Left,
    Top,
    Bottom,
}
