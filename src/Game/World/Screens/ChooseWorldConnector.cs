/*
 * Shows the worlds as tiles and passes the player's actions to callbacks given to Init. Init wires
 * the buttons and then builds the tiles from the world manager's list; CheckList rebuilds them
 * after that list has changed. The buttons act on the world whose data is marked selected, so the
 * code behind onWorldSelected has to move that mark.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Platform.UI;

namespace Gameplay;

/// The choose-world screen's view: one tile per world, the empty tile that adds one, and the four buttons.
public class ChooseWorldConnector : UIConnector
{
    public GameObject? worldTemplateElement;
    public Transform? elementsParent;
    public Button? returnButton, renameButton, deleteButton, playButton;
    public GameObject? fakeLoading;
    public Action? onReturnPressed;
    public Action<string>? onWorldSelected, onWorldPlay, onWorldDelete, onWorldRename;
    public Action? onWorldAdd;
    public List<WorldSelectElement> elements = [];

    public virtual void Init(Action onReturnPressed, Action<string> onWorldSelected, Action onWorldAdd, Action<string> onWorldPlay,
        Action<string> onWorldDelete, Action<string> onWorldRename)
    {
        this.onReturnPressed = onReturnPressed;
        this.onWorldSelected = onWorldSelected;
        this.onWorldAdd = onWorldAdd;
        this.onWorldPlay = onWorldPlay;
        this.onWorldDelete = onWorldDelete;
        this.onWorldRename = onWorldRename;
        fakeLoading?.SetActive(false);
        Wire(returnButton, () => this.onReturnPressed?.Invoke());
        // The id is looked up at the click, so the button follows the selection of that moment.
        Wire(renameButton, () => this.onWorldRename?.Invoke(GetSelectedId()));
        Wire(deleteButton, () => this.onWorldDelete?.Invoke(GetSelectedId()));
        Wire(playButton, () => this.onWorldPlay?.Invoke(GetSelectedId()));
        InitializeWorlds();
    }

    private static void Wire(Button? button, Action action)
    {
        if (button == null) return;
        // Old listeners go first, so a second Init does not make one click act twice.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    /// <summary>
    /// Adds tiles without removing existing ones; CheckList clears them before calling it.
    /// </summary>
    public virtual void InitializeWorlds()
    {
        var worlds = Manager.Get<SavedWorldManager>()?.GetAllWorlds() ?? [];
        foreach (var world in worlds) CreateElement(world);
        // A tile without data is the one for adding a world.
        CreateElement(null);
        // Hidden when exactly one world is listed, so the last one cannot be deleted from here.
        deleteButton?.GameObject.SetActive(worlds.Count != 1);
    }

    public void CreateElement(WorldData? data)
    {
        if (worldTemplateElement == null) return;
        var tile = Instantiate(worldTemplateElement, Vector3.Zero, Quaternion.Identity).GetComponent<WorldSelectElement>()!;
        tile.Init(data, () => onWorldAdd?.Invoke(), id =>
        {
            // Clearing all highlights before lighting this tile leaves one lit.
            DeselectAll();
            onWorldSelected?.Invoke(id);
            tile.Select(true);
        });
        if (elementsParent != null) tile.Transform.SetParent(elementsParent, false);
        tile.Transform.LocalScale = Vector3.One;
        elements.Add(tile);
    }

    public void DestroyElement(string worldDataId)
    {
        // The adding tile has no data, so its null id does not match a real one.
        var tile = elements.Find(e => e.GetData()?.uniqueId == worldDataId);
        if (tile == null) return;
        elements.Remove(tile);
        Destroy(tile.GameObject);
    }

    public void DeselectAll()
    {
        foreach (var tile in elements) tile.Select(false);
    }

    public void CheckList()
    {
        foreach (var tile in elements)
            if (tile) Destroy(tile.GameObject);
        elements.Clear();
        InitializeWorlds();
    }

    /// <summary>
    /// Reads the mark in the world's data, not the tile's highlight.
    /// </summary>
    public WorldSelectElement? GetSelectedElement() => elements.Find(e => e.GetData() is { selected: true });

    public WorldData? GetSelectedData() => GetSelectedElement()?.GetData();

    public virtual string GetSelectedId() => GetSelectedData()?.uniqueId ?? "";
}
