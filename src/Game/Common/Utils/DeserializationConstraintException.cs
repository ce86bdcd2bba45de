namespace Common.Utils;

/// <summary>A JSON object that lacks a field marked <see cref="Required"/>.</summary>
public class DeserializationConstraintException(string message) : Exception(message);
