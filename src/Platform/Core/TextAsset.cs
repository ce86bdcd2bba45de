using System.Text;

namespace Platform.Core;

/// <summary>A shipped text or binary file loaded by path.</summary>
public sealed class TextAsset : EngineObject
{
    readonly byte[] bytes;
    string? text;

    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        this.bytes = bytes;
    }

    public TextAsset(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text)) => this.text = text;

    /// <summary>The contents as UTF-8 text, without a byte order mark.</summary>
    public string Text => text ??= new UTF8Encoding(false).GetString(bytes.AsSpan(HasBom ? 3 : 0));

    public byte[] Bytes => bytes;

    bool HasBom => bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF;
}
