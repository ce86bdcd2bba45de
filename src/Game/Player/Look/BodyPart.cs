namespace Gameplay;

/// The three parts a blocky skin dresses; the lower-cased names form the clothes keys.
public enum BodyPart
{
    Head = 0,
    Body = 1,
    Legs = 2,
}
