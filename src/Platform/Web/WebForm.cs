namespace Platform.Web;

/// <summary>An ordered list of form fields sent as an url-encoded POST body; names may repeat.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public void AddField(string name, string value) => fields.Add(new(name, value ?? ""));

    /// <summary>The first value of the field, or null when the form has none.</summary>
    public string? Get(string name)
    {
        foreach (var (key, value) in fields)
            if (key == name) return value;
        return null;
    }

    internal FormUrlEncodedContent ToContent() => new(fields);
}
