/*
 * Checks how a FormChanger swaps the forms of a mech's parts and how statistics turn into levels.
 * The constructor hangs the changer below an object with a counting listener and gives it four
 * parts, each with its own mount and four forms. SetPart puts a form under the mount, and
 * SetFromStats sets several parts at once from levels such as LevelsFromStats gives.
 */
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Creatures.Combat;

/// Mech parts: one form per part, clamped to the forms there are, every listener above hearing of it, and the levels
/// a spawned enemy's statistics call for.
public sealed class FormChangerTests : IDisposable
{
    private sealed class Listener : Behaviour, IFormChangeListener
    {
        /// <summary>
        /// Counts the calls, so a test can tell one notice for each change from none or too many.
        /// </summary>
        public int heard;

        public void OnFormChange() => heard++;
    }

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly FormChanger changer;
    private readonly Listener above;

    public FormChangerTests()
    {
        var mech = new GameObject("Mech");
        above = mech.AddComponent<Listener>();
        var body = new GameObject("Body");
        body.Transform.SetParent(mech.Transform, false);
        changer = body.AddComponent<FormChanger>();
        // The forms are named by key and index, from 0 to 3, so the name of the mounted child
        // tells which one was chosen.
        foreach (var key in new[] { "body", "weapon", "legs", "arms" })
        {
            var mount = new GameObject(key + "Mount");
            mount.Transform.SetParent(body.Transform, false);
            changer.parts.Add(new FormChanger.FormChangingPart
            {
                key = key,
                graphic = mount,
                items = [.. Enumerable.Range(0, 4).Select(i => Templates.Build(key + i, _ => { }))],
            });
        }
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void MountingTwiceLeavesOneFormAtTheClampedLevel()
    {
        changer.SetPart("weapon", 1);
        // Level 9 is past the last form and clamps to 3. The form from the first call must already
        // be gone, with no frame stepped between.
        changer.SetPart("weapon", 9);

        var part = changer.GetPart("weapon")!;
        Assert.Equal(3, part.partIndex);
        Assert.Equal("weapon3", Assert.Single(part.graphic!.Transform).GameObject.Name);
        Assert.Equal(2, above.heard);
    }

    [Fact]
    public void APartWithoutFormsMountsNothing()
    {
        var part = changer.GetPart("legs")!;
        // With the forms removed there is nothing to clamp to, so the level stays 0. An unknown
        // key also reads as 0 instead of failing.
        part.items.Clear();

        changer.SetPart(part, 2);

        Assert.Empty(part.graphic!.Transform);
        Assert.Equal(0, changer.GetPartLevel("legs"));
        Assert.Equal(0, changer.GetPartLevel("tail"));
    }

    /// <summary>
    /// The levels can reach 5, above the last form index of 3 used here, so the clamping belongs to
    /// mounting and not to this sum.
    /// </summary>
    [Theory]
    [InlineData(45f, 30, 5.5f, 2, 2, 2)]
    [InlineData(10f, 5, 2f, 0, 0, 0)]
    [InlineData(100f, 60, 9.1f, 5, 5, 5)]
    public void AnEnemysStatisticsGiveItsLevels(float maxHp, int damage, float speed, int body, int weapon, int legs) =>
        Assert.Equal((body, weapon, legs), FormChanger.LevelsFromStats(maxHp, damage, speed));

    [Fact]
    public void TheArmsFollowTheWeaponGiveOrTakeOne()
    {
        changer.SetFromStats(45f, 30, 5.5f);

        Assert.Equal(2, changer.GetPartLevel("body"));
        Assert.Equal(2, changer.GetPartLevel("legs"));
        // The arms may land one level either side of the weapon's 2, so a range is checked and not
        // a single value.
        Assert.InRange(changer.GetPartLevel("arms"), 1, 3);
    }
}
