using Platform.Core;

namespace Platform.Hosting;

/// <summary>Marks an object the window host draws as a lit cube (with a caption) until the game brings its own start screen.</summary>
public sealed class PlaceholderCube : Behaviour
{
    internal static readonly List<PlaceholderCube> Shown = new();

    /// <summary>The line of text drawn under the cube.</summary>
    public string Caption = "";

    public Color Color = new(0.85f, 0.55f, 0.25f);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
