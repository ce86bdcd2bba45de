namespace Platform.Hosting;

/// <summary>
/// Who the running game is: <see cref="Name"/> names its data folder, log and temporary folders, <see cref="Title"/>
/// heads the window, and the edition and package ids are what its services know it by.
/// </summary>
public sealed record AppIdentity(string Name, string Title, string EditionId, string PackageId)
{
    /// <summary>The identity of a host started without one, as tests do.</summary>
    public static AppIdentity Unnamed { get; } = new("game", "Game", "game", "game");
}
