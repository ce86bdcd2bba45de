namespace Common.Values;

/// <summary>A shared Vector2 value asset.</summary>
public class Vector2Value : ValuePrimitive<Vector2>;
