namespace Gameplay;

/// The worlds list as it is stored: the manager's own list, shared, wrapped for the writer.
[Serializable]
public class WorldsList
{
    public List<WorldData> data = [];

    public WorldsList()
    {
    }

    public WorldsList(List<WorldData> data) => this.data = data;
}
