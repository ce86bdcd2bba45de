/*
 * Turns the world catalogue into downloaders and offered worlds, then fetches a chosen world or
 * its shop picture on request. Parsing rebuilds the three catalogue collections, which share the
 * catalogue id as their key. A finished download moves a world from the offered ones to the
 * player's own and saves. The lookups treat a null downloaders dictionary as a catalogue that has
 * not been parsed yet.
 */
using Common.Utils;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Gameplay;

public partial class SavedWorldManager
{
    public Dictionary<string, DownloadWorld> worldsToDownload = [];
    public Dictionary<string, WorldDownloader>? downloaders;
    public readonly ImagesCache shopImages = new();

    /// Takes over the catalogue's worlds: one downloader each, own worlds refreshed, the rest offered.
    public void ParseAndDownloadable(IReadOnlyList<string> worldsData)
    {
        // The old downloaders live on game objects, so dropping the dictionary alone would leave
        // them in the scene; those already destroyed are skipped.
        foreach (var old in downloaders?.Values ?? Enumerable.Empty<WorldDownloader>())
            if (old) Destroy(old.GameObject);
        downloaders = [];
        worldsToDownload = [];
        worldsFromModel = [];
        if (worlds == null || worlds.Count == 0) return;
        foreach (var element in worldsData)
        {
            var entry = JSONHelper.Deserialize<DownloadWorld>(element) ?? throw new FormatException("A catalogue world is empty.");
            worldsToDownload[entry.id] = entry;
            // Registered before the ownership check, so worlds the player already has get a
            // downloader too.
            var downloader = WorldDownloader.InitializeDownloader(entry, OnErrorInitial);
            downloaders[entry.id] = downloader;
            var own = GetWorldById(entry.id);
            if (own != null)
            {
                own.SetAsDownloaded(entry);
                continue;
            }
            var record = WorldData.CreateDownloadedWorld(entry.id, entry.display_name, downloader.GetTilesetName(), entry.terrain_generator_file, entry.quest_limit);
            record.SetAsDownloaded(entry);
            if (!entry.isStartingWorld)
            {
                worldsFromModel.Add(record);
                continue;
            }
            // A starting world is not offered but takes the base world's place in the list,
            // keeping that slot's id and folder so both still lead to it. Without a base world the
            // entry is dropped here.
            var baseIndex = GetIndexWorldById(BASE_WORLD_ID);
            if (baseIndex < 0) continue;
            record.uniqueId = BASE_WORLD_ID;
            record.resources = true;
            record.folderName = worlds[baseIndex].folderName;
            worlds[baseIndex] = record;
            Log.Error(entry.GetStartVector() + " " + record.startPosition);
        }
    }

    internal void OnErrorInitial(string idFailed)
    {
        // A world the player already has survives a failed downloader; any other is withdrawn from
        // the offer.
        if (GetWorldById(idFailed) != null) return;
        Log.Error("Failed: " + idFailed);
        downloaders?.Remove(idFailed);
        worldsFromModel?.RemoveAll(w => w.uniqueId == idFailed);
    }

    /// The world's downloader, which the screens show the progress of; <paramref name="onWorldDownloaded"/> hears true
    /// when the world can be played at once, false when it has just arrived.
    public WorldDownloader? DownloadWorldForPlayer(string worldId, Action<bool> onWorldDownloaded)
    {
        if (downloaders == null || !downloaders.TryGetValue(worldId, out var downloader)) return null;
        var world = GetWorldFromModelById(worldId);
        // The caller still gets the downloader, but the callback is not called.
        if (world == null) return downloader;
        if (world.CheckDownloadStatus())
        {
            onWorldDownloaded(true);
            return downloader;
        }
        // The folder name must be settled before the next line builds the download path from it.
        if (world.folderName.Length == 0) world.folderName = NewFolderName(worldId, freeOnDisk: false);
        downloader.worldFolder = world.GetUserPath();
        downloader.DownloadWorldForPlaying(_ =>
        {
            // Looked up again by id, because a new parse during the download replaces the offered
            // records.
            var arrived = GetWorldFromModelById(worldId);
            if (arrived != null)
            {
                arrived.isDownloadFinished = true;
                AddDownloadedWorld(arrived);
            }
            SaveToPrefs();
            onWorldDownloaded(false);
        });
        return downloader;
    }

    /// <summary>
    /// Without a downloader there is nothing to wait for, so an unknown id also counts as ready.
    /// </summary>
    public bool IsWorldReadyToPlay(string worldId) =>
        downloaders == null || !downloaders.TryGetValue(worldId, out var downloader) || downloader.isWorldReadyToPlay || GetWorldById(worldId) != null;

    public void TryToShopSprite(string id, Action<Sprite?> textureConsumer)
    {
        // A picture at hand needs no downloader.
        if (shopImages.TryToGetImage(id, out var cached))
        {
            textureConsumer(cached);
            return;
        }
        if (downloaders == null || !downloaders.TryGetValue(id, out var downloader)) return;
        downloader.DownloadShopImage(texture =>
        {
            // Stored first, so the consumer gets the cached sprite and later requests for this id
            // skip the download.
            shopImages.AddImage(id, texture);
            textureConsumer(shopImages.GetImage(id));
        });
    }
}
