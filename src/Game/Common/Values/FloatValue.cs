namespace Common.Values;

/// <summary>A shared float value asset.</summary>
public class FloatValue : ValuePrimitive<float>;
