namespace Gameplay;

/// The edition catalogue has neither a downloaded catalogue nor its built-in backup.
public class NoModelException(string message) : Exception(message);
