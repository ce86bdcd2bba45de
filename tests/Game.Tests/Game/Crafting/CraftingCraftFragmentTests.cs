/*
 * Checks the rich text that RequirementText builds for one resource need. The test world gets a
 * ColorManager under its root, and the expected hex value is read from that same manager, so a
 * changed palette does not break the test while a wrong category does.
 */
using Common.Managers;
using GameUI;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Game.Crafting;

/// A requirement cell reads owned over needed, green once enough is owned and red while it is short.
public sealed class CraftingCraftFragmentTests
{
    /// <summary>
    /// The boundary is the 3 of 3 row: an exact match already counts as enough, and 2 of 3 is the
    /// first count that turns red.
    /// </summary>
    [Theory]
    [InlineData(5, 3, ColorManager.ColorCategory.FONT_COLOR_GREEN)]
    [InlineData(3, 3, ColorManager.ColorCategory.FONT_COLOR_GREEN)]
    [InlineData(2, 3, ColorManager.ColorCategory.FONT_COLOR_RED)]
    [InlineData(0, 1, ColorManager.ColorCategory.FONT_COLOR_RED)]
    public void TheOwnedCountIsGreenFromTheNeededCountOn(int owned, int needed, ColorManager.ColorCategory category)
    {
        using var world = new CraftingWorld(root =>
        {
            var colors = new GameObject(nameof(ColorManager));
            colors.Transform.SetParent(root.Transform, false);
            colors.AddComponent<ColorManager>();
        });
        var colour = ColorUtility.ToHtmlStringRGB(Manager.Get<ColorManager>()!.GetColorForCategory(category));

        Assert.Equal($" <color=#{colour}>{owned}</color>/{needed}", CraftingCraftFragment.RequirementText(owned, needed));
    }
}
