using Common.Managers;
using Common.Managers.States;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using States;

namespace Gameplay;

/// The worlds page of the pause menu and the world shop: a tile per world the player can go to, with filters above.
/// From a tile the player goes back to the open world, changes to another or buys a catalogue world and plays it.
public partial class WorldsFragment : Fragment
{
    public const string WAS_SHOWN = "was_world_shop_shown";
    public const string ALL = "ALL";

    private const float TileWait = 0.01f;
    private const float HighlightBottom = 12;

    /// Whether the latest opening came from the pause menu; a cancelled purchase returns there.
    public static bool areWorldsFromPause;

    public RectTransform? filterSelection;
    public GameObject? worldTemplate;
    public Transform? scrollHolder;
    public GameObject? filterTemplate;
    public Transform? filterHolder;
    public GameObject? oneTimeTitle;
    public GridLayoutGroup? gridOfWorlds;
    public float sizeOfCell = 0.45f;
    public string selectedFilter = ALL;
    public List<GameObject> worldsElements = [];
    public Dictionary<string, GameObject> filters = [];
    public WorldsFragmentStart? fragmentParameter;

    private List<WorldData> shownWorlds = [];

    private static SavedWorldManager? Worlds => Manager.Get<SavedWorldManager>();

    private static StateMachineManager? Machine => Manager.Get<StateMachineManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        areWorldsFromPause = parameter is not WorldsFragmentStart;
        fragmentParameter = parameter as WorldsFragmentStart ?? new WorldsFragmentStart { initFromPause = true };
        oneTimeTitle?.SetActive(Prefs.GetInt(WAS_SHOWN, 0) == 0);
        Prefs.SetInt(WAS_SHOWN, 1);
        Stretch();
        CreateFilters();
        OnFilterChange(ALL);
        var machine = Machine;
        if (machine != null) machine.StartRoutine(BuildTiles());
        else StartRoutine(BuildTiles());
    }

    /// A tile takes its share of the page's width, less the grid's spacing, and is half as high as wide.
    public static Vector2 CellSize(float pageWidth, float sizeOfCell, float spacing)
    {
        var width = pageWidth * sizeOfCell - spacing;
        return new Vector2(width, width / 2);
    }

    private void Stretch()
    {
        if (Transform is not RectTransform rect) return;
        rect.LocalPosition = Vector3.Zero;
        rect.LocalScale = Vector3.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        // The stretch gave back the top the page had left to the advert strip: leave it again.
        if (GetComponent<Gameplay.MoveIfBannerEnabled>() is { } banner) banner.ResetBannerHeight(banner.lastBannerHeight);
        if (gridOfWorlds != null) gridOfWorlds.CellSize = CellSize(rect.Rect.Width, sizeOfCell, gridOfWorlds.Spacing.X);
    }

    private void CreateFilters()
    {
        if (filterTemplate == null || filterHolder == null) return;
        foreach (var (id, filter) in OrvanelModelDownloader.get.GetFilters())
        {
            if (filters.ContainsKey(id)) continue;
            var button = EngineObject.Instantiate(filterTemplate, filterHolder);
            button.Transform.LocalScale = Vector3.One;
            button.Transform.LocalPosition = Vector3.Zero;
            filters[id] = button;
            if (button.GetComponentInChildren<Text>(true) is { } text) text.Value = filter.text;
            button.GetComponent<Button>()?.OnClick.AddListener(() => OnFilterChange(id));
        }
    }

    public IEnumerator BuildTiles()
    {
        var worlds = Worlds;
        if (worlds == null) yield break;
        shownWorlds = worlds.GetAllWorlds().OrderBy(w => w.sortOrder).ToList();
        worldsElements = [];
        foreach (var world in shownWorlds)
        {
            // The page may be closed while its tiles are still being made.
            if (!this) yield break;
            CreateElement(world);
            OnFilterChange(selectedFilter);
            yield return new WaitForSecondsRealtime(TileWait);
        }
    }

    public void CreateElement(WorldData world)
    {
        if (worldTemplate == null || scrollHolder == null) return;
        var tile = EngineObject.Instantiate(worldTemplate);
        var element = tile.GetComponent<WorldShopElement>()!;
        var translations = Manager.Get<TranslationsManager>();
        var title = world.titleId.Length == 0 ? Text(translations, "shop.title.empty", "World") : Text(translations, world.titleId, "World");
        var description = world.descriptionId.Length == 0
            ? Text(translations, "shop.description.empty", "Start your adventure here!")
            : Text(translations, world.descriptionId, "Start your adventure here!");
        element.Init(world.uniqueId, WorldLandscape.Painted, world.GetBlocks(), world.cost, title, description, world.tags,
            IsOwned(world), () => OnWorldClick(world));
        // The player's own photo of the world, else the catalogue's picture of it, once either is there.
        world.TryToGetThumbnail(sprite =>
        {
            if (element && element.mainScreen != null && sprite != null) element.mainScreen.Sprite = sprite;
        }, null);
        Worlds?.StartRoutine(SettleTile(element));
        tile.Transform.SetParent(scrollHolder, false);
        tile.Transform.LocalScale = Vector3.One;
        worldsElements.Add(tile);
    }

    // A world the player made is theirs without a purchase; it shows the play label, not a price of nothing.
    private static bool IsOwned(WorldData world) =>
        PlayerWorlds.LoadFromPrefs().IsWorldBought(world.uniqueId) || (!world.isDownloaded && Worlds?.GetWorldById(world.uniqueId) != null);

    private static string Text(TranslationsManager? translations, string key, string fallback) => translations?.GetText(key, fallback) ?? fallback;

    private IEnumerator SettleTile(WorldShopElement element)
    {
        yield return new WaitForEndOfFrame();
        if (!element || !this) yield break;
        element.SetBlocksSpacing();
        MoveHighlight(selectedFilter);
    }

    public void OnFilterChange(string filter)
    {
        MoveHighlight(filter);
        selectedFilter = filter;
        ApplyFilter(Ordered(filter));
    }

    // The filter buttons are laid out when the page is first drawn, after it placed the highlight: it follows them.
    protected override void LateUpdate() => MoveHighlight(selectedFilter);

    private void MoveHighlight(string filter)
    {
        if (filterSelection == null || !filters.TryGetValue(filter, out var button) || button.Transform is not RectTransform target) return;
        filterSelection.AnchoredPosition = target.AnchoredPosition;
        filterSelection.OffsetMin = new Vector2(filterSelection.OffsetMin.X, HighlightBottom);
        filterSelection.OffsetMax = new Vector2(filterSelection.OffsetMax.X, 0);
    }

    /// The worlds a filter shows, in the order it shows them.
    public List<WorldData> Ordered(string filter)
    {
        var bought = PlayerWorlds.LoadFromPrefs();
        if (filter == ALL) return shownWorlds.OrderBy(w => w.sortOrder).ToList();
        if (filter is "MY_WORLDS" or "MY WORLDS")
            return shownWorlds.Where(w => bought.IsWorldBought(w.uniqueId)).OrderByDescending(w => bought.GetTimeOfBuy(w.uniqueId)).ToList();
        // A filter the catalogue does not describe (the built-in ones, with no catalogue downloaded) shows every world.
        var tag = OrvanelModelDownloader.get.GetFilter(filter)?.tag;
        if (tag == null) return shownWorlds.OrderBy(w => w.sortOrder).ToList();
        var tagged = shownWorlds.Where(w => w.tags.Contains(tag)).ToList();
        return tagged.Where(w => !bought.IsWorldBought(w.uniqueId)).OrderByDescending(w => w.serverTime)
            .Concat(tagged.Where(w => bought.IsWorldBought(w.uniqueId)).OrderByDescending(w => w.serverTime)).ToList();
    }

    public void ApplyFilter(List<WorldData> ordered)
    {
        foreach (var tile in worldsElements) tile.SetActive(false);
        var position = 0;
        foreach (var world in ordered)
        {
            var tile = worldsElements.Find(t => t.GetComponent<WorldShopElement>()?.worldId == world.uniqueId);
            if (tile == null) continue;
            tile.SetActive(true);
            tile.Transform.SetSiblingIndex(position++);
        }
    }

    public void OnWorldClick(WorldData world)
    {
        if (Worlds?.IsWorldReadyToPlay(world.uniqueId) ?? true) IfWorldIsValidForPlay(world.uniqueId);
        else ShowBuyWindow(world);
    }

    public void IfWorldIsValidForPlay(string id)
    {
        var worlds = Worlds;
        if (worlds == null) return;
        if (worlds.CheckIfCurrentAndValid(id)) Machine?.PopStatesUntil<GameplayState>();
        else WorldsChanger.Start(id, noSaveWindow: !(fragmentParameter?.initFromPause ?? true));
        worlds.OnPlayWorld(id);
    }

    public void ShowBuyWindow(WorldData world) => Machine?.PushState<GenericPopupState>(new GenericPopupStateStartParameter
    {
        configureTitle = null,
        configureMessage = t => Translate(t, "world.shop.question", "Do you want to buy this world?"),
        configureLeftButton = (b, t) =>
        {
            Translate(t, "world.shop.cancel", "CANCEL");
            b.OnClick.AddListener(() => Machine?.PopState());
        },
        configureRightButton = (b, t) =>
        {
            Translate(t, "world.shop.buy", "BUY");
            b.OnClick.AddListener(() => TryToBuy(world));
        },
    });

    private static void Translate(TranslateText text, string key, string fallback)
    {
        text.translationKey = key;
        text.defaultText = fallback;
    }

    public void TryToBuy(WorldData world)
    {
        var bought = PlayerWorlds.LoadFromPrefs();
        // The question goes first: the currency's own answer (a shop for more coins) then returns straight to the host.
        ReturnToHost();
        if (bought.IsWorldBought(world.uniqueId))
        {
            OnAbleToPlay(world);
            return;
        }
        var currency = ManagerLookup.Find<AbstractSoftCurrencyManager>();
        if (currency == null)
        {
            UnavailableOffer.Show();
            return;
        }
        currency.TryToBuySomething(world.cost, () =>
        {
            var tile = worldsElements.Find(t => t.GetComponent<WorldShopElement>()?.worldId == world.uniqueId);
            tile?.GetComponent<WorldShopElement>()?.InitButton(owned: true, () => OnWorldClick(world));
            PlayerWorlds.LoadFromPrefs().OnWorldBought(world.uniqueId, world.cost);
            OnAbleToPlay(world);
        }, null, ReturnToHost);
    }

    private static void ReturnToHost()
    {
        if (areWorldsFromPause) Machine?.PopStatesUntil<PauseState>();
        else Machine?.PopStatesUntil<WorldShopState>();
    }

    public void OnAbleToPlay(WorldData world)
    {
        Machine?.PushState<EmptyLoadingState>(new LoadingStartParameter("changing", "Changing World"));
        var id = world.uniqueId;
        var reported = false;
        var downloader = Worlds?.DownloadWorldForPlayer(id, _ =>
        {
            reported = true;
            IfWorldIsValidForPlay(id);
        });
        if (downloader == null && !reported) IfWorldIsValidForPlay(id);
    }
}
