/*
 * Checks the player's mech from three sides: items that mount forms, the attack button framed by
 * the weapon's level, and riding. The constructor builds a FormChanger with three forms each for
 * weapon and legs below the controlled player graphic. Item and button tests work on that changer,
 * which they never pass on, so it is reached through the scene. Riding tests use a separate rider
 * and mech from Scene.
 */
using Gameplay;
using ItemVInventory;
using Platform.Hosting;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Combat;

/// The player's mech: part items pick forms by level, the attack button is framed by the weapon's level, and a mech
/// in the world is climbed into and left beside where it stood.
public sealed class MechPartsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly FormChanger changer;

    public MechPartsTests()
    {
        var graphic = new GameObject("MechGraphic").AddComponent<PlayerGraphic>();
        // This static outlives a single test, so Dispose clears it; otherwise the next test could
        // meet a graphic from a host that is gone.
        PlayerGraphic.controlledPlayerInstance = graphic;
        changer = new GameObject("Forms").AddComponent<FormChanger>();
        changer.Transform.SetParent(graphic.Transform, false);
        foreach (var key in new[] { "weapon", "legs" })
        {
            var mount = new GameObject(key + "Mount");
            mount.Transform.SetParent(changer.Transform, false);
            changer.parts.Add(new FormChanger.FormChangingPart
            {
                key = key,
                graphic = mount,
                items = [.. Enumerable.Range(0, 3).Select(i => Templates.Build(key + i, _ => { }))],
            });
        }
    }

    public void Dispose()
    {
        PlayerGraphic.controlledPlayerInstance = null;
        host.Dispose();
    }

    /// <summary>
    /// Position in the array equals the form number. The tests compare these sprites by reference,
    /// so the same instances have to be used throughout.
    /// </summary>
    private static readonly Sprite[] Pictures = [.. Enumerable.Range(0, 3).Select(_ => Sprite.Create(new Texture2D(2, 2)))];

    /// <summary>
    /// The definition sits on the root and the equipment behaviour on a child. Equipping the part
    /// changes the sprite of the definition above it, which is why both are returned.
    /// </summary>
    private static (EquipMechPart Part, ItemDefinition Item) Item(string key)
    {
        var item = new GameObject("WeaponItem").AddComponent<ItemDefinition>();
        var behaviours = new GameObject("Equipment");
        behaviours.Transform.SetParent(item.Transform, false);
        var part = behaviours.AddComponent<EquipMechPart>();
        part.key = key;
        // Authored out of order: the entries are sorted by level before use.
        part.templatesConfig =
        [
            new EquipMesh.MeshChangeData { level = 6, sprite = Pictures[2] },
            new EquipMesh.MeshChangeData { level = 0, sprite = Pictures[0] },
            new EquipMesh.MeshChangeData { level = 3, sprite = Pictures[1] },
        ];
        return (part, item);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(11, 2)]
    public void AnItemsLevelPicksItsFormAndItsPicture(int level, int form)
    {
        var (part, item) = Item("weapon");
        host.Step();

        // The entry with the highest level not above the item's level wins: 5 takes the entry for
        // 3 and so form 1, and 11 stays with the entry for 6.
        part.Equip(level);

        Assert.Equal(form, changer.GetPartLevel("weapon"));
        // The mount holds one child and its name must match exactly, so the mounted copy bears the
        // template's plain name.
        Assert.Equal("weapon" + form, Assert.Single(changer.GetPart("weapon")!.graphic!.Transform).GameObject.Name);
        Assert.Same(Pictures[form], item.itemSprite);
        // The key confines the change to its own part; the legs stay at form 0.
        Assert.Equal(0, changer.GetPartLevel("legs"));
    }

    [Fact]
    public void AnUpgradeFromFiveToSixMountsTheThirdForm()
    {
        var (part, _) = Item("weapon");
        host.Step();
        part.Equip(4);
        Assert.Equal(1, changer.GetPartLevel("weapon"));

        // The new level comes first and the old one second. Level 6 reaches the third entry, while
        // 5 would have kept form 1.
        part.OnLevelChanged(6, 5);

        Assert.Equal(2, changer.GetPartLevel("weapon"));
        Assert.Single(changer.GetPart("weapon")!.graphic!.Transform);
    }

    private static Sprite[] Frames => Pictures;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void TheAttackButtonIsFramedByTheWeaponsLevelInWhite(int level, int frame)
    {
        changer.SetPart("weapon", level);
        var button = new GameObject("Combat").AddComponent<GameplaySubstateMechAttackButton>();
        button.frameSprites = [.. Frames];
        var module = new GameObject("Shooting").AddComponent<ShootingModule>();
        module.frameImage = new GameObject("Frame").AddComponent<Image>();
        // Red and a colour controller are put there on purpose, so that the white and the missing
        // controller below can only come from the button's action.
        module.frameImage.Color = Color.Red;
        module.frameImage.GameObject.AddComponent<GameUI.ColorController>();
        module.ammoCountImage = new GameObject("Ammo").AddComponent<Image>();

        // GetAction returns a delegate that takes the loader and the module's object; nothing is
        // framed until it is called.
        button.GetAction()(new GameObject("Loader").AddComponent<ModuleLoader>(), module.GameObject);
        host.Step();

        Assert.Same(Frames[frame], module.frameImage.Sprite);
        Assert.Same(Frames[frame], module.ammoCountImage.Sprite);
        Assert.Equal(Color.White, module.frameImage.Color);
        Assert.Null(module.frameImage.GetComponent<GameUI.ColorController>());
    }

    [Fact]
    public void AWeaponPastTheLastFrameKeepsTheLastOne()
    {
        changer.SetPart("weapon", 2);
        var button = new GameObject("Combat").AddComponent<GameplaySubstateMechAttackButton>();
        button.frameSprites = [Frames[0], Frames[1]];
        var module = new GameObject("Shooting").AddComponent<ShootingModule>();
        module.frameImage = new GameObject("Frame").AddComponent<Image>();

        // Weapon level 2 has no frame among two sprites, so the index stops at 1. The module has
        // no ammo image here, and the call must cope with that.
        button.ChangeSprites(new GameObject("Loader").AddComponent<ModuleLoader>(), module.GameObject);

        Assert.Same(Frames[1], module.frameImage.Sprite);
    }

    /// <summary>
    /// Rider and mech start at the same point, away from the origin, so a position wrongly reset to
    /// zero would show. The outer mesh carries the collider and the inner one starts hidden, as for
    /// a mech nobody rides.
    /// </summary>
    private static (Mech Mech, PlayerController Rider, Renderer Skin) Scene()
    {
        var rider = new GameObject("Player");
        rider.Transform.Position = new Vector3(10, 5, 10);
        var controller = rider.AddComponent<PlayerController>();
        var avatar = new GameObject("Avatar");
        avatar.Transform.SetParent(rider.Transform, false);
        avatar.AddComponent<PlayerGraphic>();
        var skin = avatar.AddComponent<MeshRenderer>();
        var mech = new GameObject("Mech").AddComponent<Mech>();
        mech.Transform.Position = rider.Transform.Position;
        mech.mainMesh = new GameObject("Outside");
        mech.mainMesh.Transform.SetParent(mech.Transform, false);
        mech.mainMesh.AddComponent<BoxCollider>().Size = new Vector3(2f, 3f, 2f);
        mech.interiorMesh = new GameObject("Inside");
        mech.interiorMesh.Transform.SetParent(mech.Transform, false);
        mech.interiorMesh.SetActive(false);
        return (mech, controller, skin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RidingShowsTheInsideAndHidesTheRiderOnlyWhenTheMechSaysSo(bool hides)
    {
        var (mech, rider, skin) = Scene();
        mech.hasToHideBody = hides;

        mech.MountMob(rider.Transform);

        // The rider carries the mech, not the other way round: the mech becomes a child of the
        // rider and follows its movement.
        Assert.Same(rider.Transform, mech.Transform.Parent);
        Assert.False(mech.mainMesh!.ActiveSelf);
        Assert.True(mech.interiorMesh!.ActiveSelf);
        // The skin is switched off only when hasToHideBody is set; leaving the mech must switch it
        // on in both cases.
        Assert.Equal(!hides, skin.Enabled);

        mech.Unmount();

        Assert.True(mech.mainMesh.ActiveSelf);
        Assert.False(mech.interiorMesh.ActiveSelf);
        Assert.True(skin.Enabled);
    }

    [Theory]
    [InlineData(false, -1f, 0f)]
    [InlineData(true, 1f, 0f)]
    public void TheRiderStepsOutLeftUnlessAWallStandsThere(bool wallOnTheLeft, float dx, float dz)
    {
        var (mech, rider, _) = Scene();
        if (wallOnTheLeft)
        {
            var wall = new GameObject("Wall").AddComponent<BoxCollider>();
            // The wall spans x from 8.55 to 9.05 and the rider stands at 10, so the spot one unit
            // to the left, at 9, lies inside it.
            wall.Transform.Position = rider.Transform.Position - new Vector3(1.2f, 0, 0);
            wall.Size = new Vector3(0.5f, 4f, 4f);
        }
        // A frame runs so that physics knows the wall before the rider looks for a free spot.
        host.Step();
        mech.MountMob(rider.Transform);
        // Taken after mounting, because the exit is measured from where the rider stands while
        // riding.
        var stood = rider.Transform.Position;
        var mechAt = mech.Transform.Position;
        host.Step();

        mech.Unmount();

        // The rider moves one unit to the left, or one to the right when the wall blocks that
        // side.
        Assert.Equal(stood + new Vector3(dx, 0, dz), rider.Transform.Position);
        Assert.Null(mech.Transform.Parent);
        // The mech is detached from the rider and must keep its world position, not follow the
        // step aside.
        Assert.Equal(mechAt, mech.Transform.Position);
    }
}
