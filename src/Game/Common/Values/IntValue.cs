namespace Common.Values;

/// <summary>A shared int value asset.</summary>
public class IntValue : ValuePrimitive<int>;
