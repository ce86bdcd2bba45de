namespace Common.Utils;

/// <summary>A JSON value that does not fit the type it is read into.</summary>
public class DeserializationException(string message) : Exception(message);
