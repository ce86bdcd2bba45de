namespace Common.Managers;

/// <summary>
/// The config modules of the game's settings model. Each area joins with its own modules, each at its slot, and a
/// model manager builds a fresh set from the list.
/// </summary>
public static class ModelModuleRegistry
{
    private enum Kind
    {
        Game,
        Default,
        DefaultIfMissing,
    }

    private static readonly Lock Gate = new();
    private static readonly List<(Kind Kind, double Slot, Func<ModelModule> Create)> Entries = [];

    /// A module of the game's own model (<see cref="Gameplay.ModelManager"/>); a slot between two others' goes between them.
    public static void Add(double slot, Func<ModelModule> create) => Put(Kind.Game, slot, create);

    /// A module every model manager adds after its own.
    public static void AddDefault(double slot, Func<ModelModule> create) => Put(Kind.Default, slot, create);

    /// A module every model manager adds after its own, unless one of the same class is there already.
    public static void AddDefaultIfMissing(double slot, Func<ModelModule> create) => Put(Kind.DefaultIfMissing, slot, create);

    public static List<ModelModule> CreateGameModules() => Create(Kind.Game).ToList();

    /// The defaults appended to <paramref name="modules"/>.
    public static void AppendDefaults(List<ModelModule> modules)
    {
        modules.AddRange(Create(Kind.Default));
        foreach (var module in Create(Kind.DefaultIfMissing)) AbstractModelManager.AddIfNotAlreadyAdded(modules, module);
    }

    private static void Put(Kind kind, double slot, Func<ModelModule> create)
    {
        lock (Gate) Entries.Add((kind, slot, create));
    }

    private static IEnumerable<ModelModule> Create(Kind kind)
    {
        GameAreas.Join();
        List<Func<ModelModule>> creators;
        lock (Gate) creators = Entries.Where(e => e.Kind == kind).OrderBy(e => e.Slot).Select(e => e.Create).ToList();
        return creators.Select(create => create());
    }
}
