namespace Falcora;

/// How a plane's target moved since the last frame.
public enum TargetBehavior
{
    Static = 0,
    Moving = 1,
    Flying = 2,
}
