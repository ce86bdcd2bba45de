namespace Platform.Animation;

/// <summary>A model or mesh file that cannot be read; the message names the file and the field at fault.</summary>
public sealed class ModelFormatException : Exception
{
    public ModelFormatException(string source, string field, string problem)
        : base($"{source}: {field}: {problem}")
    {
        FileName = source;
        Field = field;
    }

    public ModelFormatException()
    {
    }

    public ModelFormatException(string message)
        : base(message)
    {
    }

    public ModelFormatException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    /// <summary>The path of the field in the file, such as "parts[0].boxes[1].size".</summary>
    public string Field { get; } = "";

    /// <summary>The file or resource the fault is in.</summary>
    public string FileName { get; } = "";
}
