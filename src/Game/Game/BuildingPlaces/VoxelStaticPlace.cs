using System.Globalization;
using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// A spot of the edition where the player sets one block: its own block at once, or one of its block categories'
/// blocks of its footprint from the choice screen. The block earns passive income; digging it pays its price back
/// and offers the spot again, unless the spot is indestructible.
public class VoxelStaticPlace : StaticPlace
{
    public const string IncomePrefix = "voxel.static.place.";

    /// Names of block categories joined by ";"; empty: the spot takes its own block without a choice.
    public string category = "";

    /// The spot's own block.
    public ushort voxelID;

    /// Settles on the ground of the world it stands in.
    private bool snapToGround;

    /// The block standing on the spot; 0 while none.
    public ushort id { get; set; }

    public string IncomeKey => IncomePrefix + UniqueKey.ToString(CultureInfo.InvariantCulture);

    /// Stores whether the spot is built; offered while not built, every spot waited for is built, and one of them
    /// reached the building level asked for.
    public override bool build
    {
        get => _build;
        set
        {
            _build = value;
            var places = Places;
            toBuild = !value && places != null && places.DependenciesBuild(dependencies)
                && (neededBuildingLevel < 1 || dependencies.Any(k => places.GetPlaceLevel(k) >= neededBuildingLevel));
            places?.SetStatus(UniqueKey, value ? 0 : -1);
        }
    }

    /// Shows the marker while offered, wearing the picture of the spot's first block category.
    public override bool toBuild
    {
        get => _toBuild;
        set
        {
            _toBuild = value;
            base.toBuild = value;
            var first = category.Split(';')[0];
            var icon = BlocksCategories.isInstance ? BlocksCategories.get!.categories.Find(c => c.name == first)?.icon : null;
            if (icon != null && staticPlaceMarker?.SpriteRenderer is { } picture) picture.Sprite = icon;
        }
    }

    protected override void Start()
    {
        base.Start();
        Load();
        // The block standing on the spot counts as free ground.
        if (snapToGround && GroundTop(Transform.Position, id) is { } cell) Transform.Position = cell;
        Places?.RegisterStaticPlace(this);
    }

    protected override void OnDestroy() => Places?.UnregisterVoxelPlace(this);

    public override void LoadProperties(StaticPositionSave record)
    {
        base.LoadProperties(record);
        voxelID = record.blockID;
        category = record.categories is [{ } first, ..] ? first : "";
        snapToGround = record.snapToGround;
    }

    public override StaticPositionSave GetSave()
    {
        var save = base.GetSave();
        save.blockID = voxelID;
        save.categories = [category];
        save.snapToGround = snapToGround;
        return save;
    }

    public StaticPlaceManager.VoxelsStatsSave GetStatSave() => new() { build = build, id = id, key = UniqueKey };

    public void LoadStats(StaticPlaceManager.VoxelsStatsSave record)
    {
        ArgumentNullException.ThrowIfNull(record);
        build = record.build;
        id = record.id;
    }

    /// Takes the spot's progress from the manager.
    public void Load()
    {
        if (Places?.GetVoxelStatSave(UniqueKey) is not { } record) return;
        LoadStats(record);
        build = record.build;
    }

    public override void Refresh() => ReapplyBuild();

    /// Writes the block standing here again, for a chunk that was drawn without it.
    public void ForceRefresh()
    {
        Refresh();
        if (id != 0) Engine.PositionToVoxelInfo(Transform.Position)?.SetVoxel(id, true, (byte)GetRotation());
    }

    public override void EnterMarker()
    {
        if (build || Places is not { } places || !places.DependenciesBuild(dependencies)) return;
        if (string.IsNullOrWhiteSpace(category))
        {
            Place();
            return;
        }
        if (Machine is not { } machine || !machine.IsCurrentStateA<GameplayState>()) return;
        machine.PushState<VoxelChooseState>(new VoxelChooseStateParameter { Category = category, Size = size, VoxelStaticPlace = this });
    }

    /// Sets a chosen block on the spot and starts its income; unless told to skip it, saves the world and the
    /// spots' progress at once.
    public void Place(ushort voxel, bool skipSave)
    {
        id = voxel;
        SimplePlace(voxel);
        if (Manager.GetIfPresent<IncomeManager>() is { } income && voxel != 0)
        {
            income.RegisterIncome(new IncomeSource
            {
                key = IncomeKey,
                type = IncomeSource.IncomeType.Decoration,
                Title = Engine.GetVoxelType(voxel)?.VName ?? "",
                amountPerHour = IncomeReward.PerHour(CatalogueItem(voxel)),
            });
        }
        build = true;
        if (skipSave) return;
        TeleportPlayer();
        SaveAll();
    }

    /// A developer tool: the first block of the spot's first named category with the spot's footprint, or none,
    /// which still counts the spot as built. Nothing is saved here.
    public void BuildAny() => Place(VoxelChooseState.Offered(category, size).FirstOrDefault()?.index ?? 0, true);

    /// Sets the spot's own block, without income.
    public void Place()
    {
        id = voxelID;
        SimplePlace(voxelID);
        build = true;
        SaveAll();
    }

    /// Writes the block into the spot's cell, turned toward the marker, and stores that chunk.
    public void SimplePlace(ushort voxel)
    {
        var cell = Engine.PositionToVoxelInfo(Transform.Position);
        if (cell == null) return;
        cell.SetVoxel(voxel, true, (byte)GetRotation());
        cell.chunk.SaveData();
    }

    /// After the player dug the block: its income stops, its first price comes back whole, and the spot is offered again.
    public void DestroyObject()
    {
        Manager.GetIfPresent<IncomeManager>()?.RemoveIncome(IncomeKey);
        if (CatalogueItem(id) is { prices: [{ currency: { } currency, defaultAmount: var amount }, ..] }) currency.OnCurrencyAmountChange(amount);
        id = 0;
        build = false;
        SaveAll();
    }

    private void SaveAll()
    {
        Engine.SaveWorld();
        var callbacks = Manager.GetIfPresent<GameCallbacksManager>();
        callbacks?.InFrequentSave();
        callbacks?.FrequentSave();
        var places = Places;
        places?.SetVoxelStatSave(UniqueKey, this);
        places?.SaveVoxelsStats();
        places?.Refresh();
    }

    /// The catalogue entry of a block: under its template's name, else "block." and its id.
    public static ItemConfig.Item? CatalogueItem(ushort voxel)
    {
        var catalogue = Manager.GetIfPresent<ItemConfig>();
        if (catalogue == null || voxel == 0) return null;
        var name = Engine.GetVoxelType(voxel)?.GameObject.Name;
        return (name != null ? catalogue.GetItem(name, false) : null) ?? catalogue.GetItem("block." + voxel.ToString(CultureInfo.InvariantCulture), false);
    }
}
