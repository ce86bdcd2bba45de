namespace Common.Values;

/// <summary>A shared bool value asset.</summary>
public class BoolValue : ValuePrimitive<bool>;
