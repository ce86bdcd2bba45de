namespace Gameplay;

/// <summary>The three parts a clothes set dresses.</summary>
public enum BodyPart
{
    Head = 0,
    Body = 1,
    Legs = 2,
}
