/*
 * Checks how ColorController tints a graphic with colours and materials that ColorManager finds by
 * category, theme asset or free name. The constructor builds a small theme of two repeater colours
 * and one named colour under a ManagersContainer. Tinted then assembles an inactive object, lets
 * the test choose the lookup key and activates it, which applies the theme. Graphics start with an
 * alpha of 0.5, so the expected colours also show that tinting replaces only red, green and blue.
 */
using Common.Managers;
using GameUI;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Game.Tests.Common.GameUI;

public sealed class ColorThemeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ColorManager colors;

    public ColorThemeTests()
    {
        var root = new GameObject("Managers");
        var obj = new GameObject("Colors");
        obj.Transform.SetParent(root.Transform, false);
        colors = obj.AddComponent<ColorManager>();
        var highlight = DataAsset.Create<ColorRepeater>();
        // Shares its name with a category but holds red, so a test can tell which of the two
        // sources wins.
        highlight.Name = "HIGHLIGHT_COLOR";
        var brand = DataAsset.Create<ColorRepeater>();
        brand.Name = "Brand";
        colors.colorsRepeaters.Add(new ColorManager.ColorsConstruct { repeater = highlight, color = Color.Red });
        colors.colorsRepeaters.Add(new ColorManager.ColorsConstruct { repeater = brand, color = Color.Blue });
        colors.namedColors.Add(new ColorManager.NamedColor { name = "MAIN_COLOR", color = Color.Green });
        // Added after the lists are filled, so the manager starts with a complete theme.
        root.AddComponent<ManagersContainer>();
        Brand = brand;
    }

    private ColorRepeater Brand { get; }

    public void Dispose() => host.Dispose();

    private static T Tinted<T>(Action<ColorController>? setup = null) where T : Graphic, new()
    {
        var obj = new GameObject("tinted");
        obj.UseTransform<RectTransform>();
        // Kept inactive while it is assembled; otherwise the controller would wake before setup
        // has given it a key.
        obj.SetActive(false);
        var graphic = obj.AddComponent<T>();
        graphic.Color = new Color(0.2f, 0.2f, 0.2f, 0.5f);
        var controller = obj.AddComponent<ColorController>();
        setup?.Invoke(controller);
        obj.SetActive(true);
        return graphic;
    }

    /// <summary>
    /// The third row keeps the category's own colour although a red theme asset has the same name.
    /// The fourth turns green because a named colour beats the category. The order is free name,
    /// then category, then theme asset.
    /// </summary>
    [Theory]
    [InlineData(ColorManager.ColorCategory.TERTIARY_COLOR, 0f, 0f, 0f)]
    [InlineData(ColorManager.ColorCategory.SC_COLOR, 1f, 0.8f, 0.13f)]
    [InlineData(ColorManager.ColorCategory.HIGHLIGHT_COLOR, 0.82f, 0.855f, 0.506f)]
    [InlineData(ColorManager.ColorCategory.MAIN_COLOR, 0f, 1f, 0f)]
    public void CategoryNamesResolveWithCategoriesOverTheThemeAssetsAndFreeNamesOverBoth(ColorManager.ColorCategory category, float r, float g, float b)
    {
        var image = Tinted<Image>(c => c.category = category);
        Assert.Equal(new Color(r, g, b, 0.5f), image.Color);
    }

    [Fact]
    public void ThemeAssetKeyAndUnknownNameKeepTheAlpha()
    {
        Assert.Equal(new Color(0, 0, 1, 0.5f), Tinted<Image>(c => c.repeater = Brand).Color);
        // A name that is found nowhere gives white, still with the graphic's own alpha.
        Assert.Equal(new Color(1, 1, 1, 0.5f), Tinted<Image>(c => c.colorName = "no such colour").Color);
        Assert.Equal(Color.Blue, colors.GetColorForCategory(Brand));
    }

    [Fact]
    public void ReplacedColourIsPickedUpAtTheNextUpdate()
    {
        var image = Tinted<Image>(c => c.colorName = "event.gold");
        colors.ReplaceColor("event.gold", new Color(1f, 0.84f, 0f));
        // The name was unknown when the image was first tinted, so the new colour has to be
        // fetched again by this call.
        image.GetComponent<ColorController>()!.UpdateColor();
        Assert.Equal(new Color(1f, 0.84f, 0f, 0.5f), image.Color);
    }

    [Fact]
    public void DirtyThemeReappliesWhenAControllerIsEnabled()
    {
        var image = Tinted<Image>(c => c.colorName = "event.gold");
        image.GameObject.SetActive(false);
        colors.ReplaceColor("event.gold", Color.Red);
        // The colour changes while the controller is disabled. The dirty mark makes it look the
        // colour up again when it is enabled, without an UpdateColor call.
        colors.SetDirty();
        image.GameObject.SetActive(true);
        Assert.Equal(new Color(1, 0, 0, 0.5f), image.Color);
    }

    [Fact]
    public void TextIsTintedAndNeverGetsAMaterial()
    {
        var material = new Material(Shader.Find("UI/Default") ?? Shader.Find("Unlit/Color")!);
        // The pattern key equals the category name used below, so a material does exist for the
        // text's key and the null result shows that text is passed over.
        colors.ReplacePattern("FONT_COLOR", material);
        var text = Tinted<Text>(c => c.category = ColorManager.ColorCategory.FONT_COLOR);
        Assert.Equal(new Color(0.134f, 0.134f, 0.134f, 0.5f), text.Color);
        Assert.Null(text.Material);
    }

    [Fact]
    public void PatternIsAppliedToImagesByKey()
    {
        var material = new Material(Shader.Find("UI/Default") ?? Shader.Find("Unlit/Color")!);
        colors.ReplacePattern("stripes", material);
        var image = Tinted<Image>(c => c.patternName = "stripes");
        Assert.Same(material, image.Material);
    }
}
