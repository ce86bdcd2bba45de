using System.Collections;
using System.Text.Json.Serialization;
using Common.Utils;

namespace Gameplay;

/// The record of one world: the player's own or one offered by the world catalogue.
[Serializable]
public class WorldData
{
    public string name = "";
    public string uniqueId = "";
    public bool lastUsed;
    public bool selected;
    public bool savedAtStart;
    public bool screenWasMade;
    public double timestamp;
    public string titleId = "";
    public string descriptionId = "";
    public bool resources;
    public string resourcesPath = "";
    public string resourcesSubfolderPath = "";
    public string tilesetName = "";
    public bool isDownloadFinished;
    public bool isDownloaded;
    public bool isPaymentNeeded;
    [JsonIgnore] public HashSet<string> tags = [];
    public long serverTime;
    public List<SavedWorldManager.Recipe> recepies = [];
    [JsonIgnore] public Vector3? startPosition;
    [JsonIgnore] public float? startRot;
    public int cost;
    public bool startingWorld;
    public string terrainName = "";
    public int questLimit = 40;
    public int sortOrder;
    /// The world's own folder under the worlds folder; empty in records written before folders were made unique.
    public string folderName = "";

    /// A walled world: a box of brick walls around its start, and districts that open with the player's level.
    public bool walled;

    /// A survival world: nights of monster waves, hunger and ranks.
    public bool survival;

    /// A survival world played as a knight: a training dummy by the start and the knight's first lesson.
    public bool knight;

    /// A survival world played as a mech: the player's body is a mech whose guns fire together.
    public bool mech;

    /// A city world: cities of blueprint buildings across its land, crossed by streets with traffic.
    public bool city;

    /// A planet world: a round barrier around its start, widened by repairing transmitters near its edge.
    public bool planet;

    public WorldData()
    {
    }

    public WorldData(string uniqueId, string name, string resourcesPath, bool lastUsed, bool selected, double timestamp, bool resources,
        bool startingWorld, string resourcesSubfolderPath)
    {
        this.uniqueId = uniqueId;
        this.name = name;
        this.resourcesPath = resourcesPath;
        this.lastUsed = lastUsed;
        this.selected = selected;
        this.timestamp = timestamp;
        this.resources = resources;
        this.startingWorld = startingWorld;
        this.resourcesSubfolderPath = string.IsNullOrEmpty(resourcesSubfolderPath) || resourcesSubfolderPath.StartsWith('/')
            ? resourcesSubfolderPath ?? ""
            : "/" + resourcesSubfolderPath;
    }

    public static WorldData CreateDownloadedWorld(string uniqueId, string name, string texturePath, string terrainName, int questLimit) =>
        new(uniqueId, name, "", false, false, 0, false, false, "")
        {
            isDownloadFinished = false,
            isDownloaded = true,
            tilesetName = texturePath ?? "",
            terrainName = terrainName ?? "",
            questLimit = questLimit,
        };

    /// Takes over a catalogue entry; the name, tileset, terrain file, quest limit and download state stay.
    public void SetAsDownloaded(SavedWorldManager.DownloadWorld world)
    {
        isDownloaded = true;
        isPaymentNeeded = true;
        cost = world.price;
        startPosition = world.GetStartVector();
        startRot = world.start_rot;
        recepies = world.recepies;
        tags = world.GetTags();
        titleId = world.title;
        descriptionId = world.description;
        serverTime = long.Parse(world.timestamp, System.Globalization.CultureInfo.InvariantCulture);
        sortOrder = world.sort_order;
    }

    /// A world can be played unless it is a catalogue world whose files have not arrived yet.
    public bool CheckDownloadStatus() => !isDownloaded || isDownloadFinished;

    /// The world's folder: inside the build's resources while built in, else its own folder under the data folder.
    public string GetPath() => resources
        ? $"{Application.DataPath}/Resources/{GetResourcesPath()}"
        : GetUserPath();

    /// The folder the world has (or will have) as the player's own world.
    public string GetUserPath() => $"{WorldFolders.WorldsRoot}/{FolderOrDerived}";

    private string FolderOrDerived => folderName.Length > 0 ? folderName : WorldFolders.FolderName(uniqueId);

    public string GetResourcesPath() => $"PregeneratedWorld_{resourcesPath}{resourcesSubfolderPath}";

    public string GetImagePath() => $"{Application.DataPath}/WorldsScreenshots_{FolderOrDerived}.png";

    /// At the end of the frame: the world's own picture when it has one, else the catalogue's shop picture.
    /// <paramref name="onSuccess"/> tells whether the world's own picture is shown, which the tile marks with a check.
    public void TryToGetThumbnail(Action<Platform.Rendering.Sprite?> spriteConsumer, Action<bool>? onSuccess)
    {
        var manager = SavedWorldManager.Current;
        if (manager == null) return;
        manager.StartRoutine(ThumbnailAtEndOfFrame(spriteConsumer, onSuccess));
    }

    private IEnumerator ThumbnailAtEndOfFrame(Action<Platform.Rendering.Sprite?> spriteConsumer, Action<bool>? onSuccess)
    {
        yield return new WaitForEndOfFrame();
        if (!CheckDownloadStatus())
        {
            TryToSetShopImage(spriteConsumer);
            onSuccess?.Invoke(false);
            yield break;
        }
        var thumbnail = GetThumbnailImage();
        if (thumbnail != null)
        {
            spriteConsumer(thumbnail);
            onSuccess?.Invoke(true);
            yield break;
        }
        TryToSetShopImage(spriteConsumer);
        onSuccess?.Invoke(false);
    }

    /// The craftables the world brings, from its recipes; each is tied to this world and its quest count.
    public int[]? GetBlocks()
    {
        if (recepies == null || recepies.Count == 0) return null;
        var crafting = Common.Managers.Manager.GetIfPresent<States.CraftingManager>();
        var orvane = Common.Managers.Manager.GetIfPresent<ModelManager>()?.GetModule<Common.Managers.WorldsSettingsModule>()?.IsThisGameOrvane() ?? false;
        var ids = new List<int>();
        foreach (var recipe in recepies)
        {
            if (crafting == null || !crafting.CraftableIdsContains(recipe.id) || crafting.GetCraftable(recipe.id) is not { } craftable) continue;
            ids.Add(craftable.id);
            if (!orvane) craftable.connectedWorldID = uniqueId;
            craftable.worldQuestNeeded = recipe.quest_needed;
        }
        return [.. ids];
    }

    public void TryToSetShopImage(Action<Platform.Rendering.Sprite?> spriteConsumer) =>
        SavedWorldManager.Current?.TryToShopSprite(uniqueId, spriteConsumer);

    public Platform.Rendering.Sprite? GetThumbnailImage()
    {
        var path = GetImagePath();
        if (!File.Exists(path)) return null;
        var texture = Misc.LoadPNG(path);
        return texture == null
            ? null
            : Platform.Rendering.Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
    }
}
