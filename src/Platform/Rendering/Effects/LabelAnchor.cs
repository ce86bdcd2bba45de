namespace Platform.Rendering;

/// <summary>Which point of a 3D label sits at its object's position.</summary>
public enum LabelAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
