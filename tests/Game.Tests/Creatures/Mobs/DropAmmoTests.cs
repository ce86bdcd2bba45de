/*
 * Drops ammunition again and again from a varying number of templates and checks how many boxes
 * appear and what they hold.
 */
using Gameplay;

namespace Game.Tests.Creatures.Mobs;

/// The ammunition a fallen fighter leaves.
public class DropAmmoTests
{
    /// <summary>
    /// The upper limit is one less than the kinds, but a single kind is still dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(4, 1, 3)]
    public void AllButOneKindAtMostAreDroppedAndAllHoldOneAmount(int kinds, int least, int most)
    {
        using var stage = new MobStage();
        var templates = Enumerable.Range(0, kinds).Select(i => Templates.Build("Box" + i, o => o.AddComponent<AmmoObject>())).ToArray();
        var dropper = new GameObject("Fallen").AddComponent<DropAmmo>();
        dropper.ammoTemplates = templates;
        // The drop is random, so the limits are tested over twelve rolls.
        for (var drop = 0; drop < 12; drop++)
        {
            var before = GameObject.FindObjectsByType<AmmoObject>();
            dropper.Drop(new Vector3(0, 5, 0));
            var dropped = GameObject.FindObjectsByType<AmmoObject>().Except(before).ToList();
            Assert.InRange(dropped.Count, least, most);
            // Distinct leaves one value if the boxes agree; the default 3 lets an empty drop pass.
            Assert.Single(dropped.Select(a => a.value).Distinct().DefaultIfEmpty(3), v => v is >= 3 and <= 6);
        }
    }
}
