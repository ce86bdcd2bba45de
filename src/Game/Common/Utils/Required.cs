namespace Common.Utils;

/// <summary>Marks a public field that must be present in the JSON object a record is read from.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class Required : Attribute;
