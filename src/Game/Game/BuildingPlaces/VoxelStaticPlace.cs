using System.Globalization;
using Common.Managers;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// A spot of the edition where the player sets one block: its own block at once, or one of its block categories'
/// blocks of its footprint from the choice screen. The block earns passive income; digging it pays its price back
/// and offers the spot again, unless the spot is indestructible.
public class VoxelStaticPlace : StaticPlace
{
    public const string IncomePrefix = "voxel.static.place.";

    private bool built;

    /// The block standing on the spot; 0 while none.
    public ushort id;

    /// Names of block categories joined by ";"; empty: the spot takes its own block without a choice.
    public string category => record.categories.Count > 0 ? record.categories[0] ?? "" : "";

    public ushort voxelID => record.blockID;

    public string IncomeKey => IncomePrefix + UniqueKey.ToString(CultureInfo.InvariantCulture);

    public bool build
    {
        get => built;
        set => SetBuilt(value);
    }

    /// Not built, every spot waited for is built, and one of them reached the building level asked for.
    public override bool toBuild =>
        !built && manager != null && manager.DependenciesBuild(dependencies)
        && (record.neededBuildingLevel < 1 || dependencies.Any(k => manager.GetPlaceLevel(k) >= record.neededBuildingLevel));

    public override void LoadProperties(StaticPositionSave saved, StaticPlaceManager owner)
    {
        base.LoadProperties(saved, owner);
        if (owner.GetVoxelStatSave(saved.id) is { } progress)
        {
            id = progress.id;
            built = progress.build;
        }
        if (saved.snapToGround && GroundTop(Transform.Position, id) is { } cell) Transform.Position = cell;
        Refresh();
    }

    public StaticPlaceManager.VoxelsStatsSave GetStatSave() => new() { build = built, id = id, key = UniqueKey };

    public override void Refresh() => SetBuilt(built);

    /// Stores whether the spot is built, shows the marker while it is offered, and records the status.
    private void SetBuilt(bool value)
    {
        built = value;
        ApplyOffer();
        manager?.SetStatus(UniqueKey, value ? 0 : -1);
    }

    /// Writes the block standing here again, for a chunk that was drawn without it.
    public void ForceRefresh()
    {
        Refresh();
        if (id != 0) Engine.PositionToVoxelInfo(Transform.Position)?.SetVoxel(id, true, (byte)GetRotation());
    }

    private void ApplyOffer()
    {
        var offered = toBuild;
        ShowOffer(offered, offered);
        if (!offered) return;
        var first = category.Split(';')[0];
        var icon = BlocksCategories.isInstance ? BlocksCategories.get!.categories.Find(c => c.name == first)?.icon : null;
        if (icon != null && Marker?.SpriteRenderer is { } picture) picture.Sprite = icon;
    }

    public override void EnterMarker()
    {
        if (built || manager == null || !manager.DependenciesBuild(dependencies)) return;
        if (string.IsNullOrWhiteSpace(category))
        {
            Place();
            return;
        }
        if (Machine is not { } machine || !machine.IsCurrentStateA<GameplayState>()) return;
        machine.PushState<VoxelChooseState>(new VoxelChooseStateParameter { Category = category, Size = Size, VoxelStaticPlace = this });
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
                amountPerHour = IncomePerHour(CatalogueItem(voxel)),
            });
        }
        build = true;
        if (skipSave) return;
        TeleportPlayer();
        SaveAll();
    }

    /// A developer tool: the first block of the spot's first named category with the spot's footprint, or none,
    /// which still counts the spot as built. Nothing is saved here.
    public void BuildAny() => Place(VoxelChooseState.Offered(category, Size).FirstOrDefault()?.index ?? 0, true);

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
        manager?.SetVoxelStatSave(this);
        manager?.SaveVoxelsStats();
        manager?.Refresh();
    }

    /// The catalogue entry of a block: under its template's name, else "block." and its id.
    public static ItemConfig.Item? CatalogueItem(ushort voxel)
    {
        var catalogue = Manager.GetIfPresent<ItemConfig>();
        if (catalogue == null || voxel == 0) return null;
        var name = Engine.GetVoxelType(voxel)?.GameObject.Name;
        return (name != null ? catalogue.GetItem(name, false) : null) ?? catalogue.GetItem("block." + voxel.ToString(CultureInfo.InvariantCulture), false);
    }

    /// The income of the entry's first income reward; 0 without one.
    public static float IncomePerHour(ItemConfig.Item? item) => item?.rewards.Select(r => r.reward).OfType<IncomeReward>().FirstOrDefault()?.income ?? 0f;
}
