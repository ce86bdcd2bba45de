namespace Gameplay;

/// A named list of object paths with which scripted tutorials find interface elements.
public partial class StringsContainer : Behaviour
{
    public List<StringData> strings = [];

    public string? GetValue(string name) => strings.Find(s => s.commonName == name)?.value;
}
