/*
 * Compares the equipment icons by shape alone, so two pieces that differ only in colour count as
 * the same. The hospital is filled with its authored equipment, each icon is turned into a string
 * by Outline, and the strings are compared. The host has to be running before the hospital object
 * is made.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Scenes;

namespace Game.Tests.Activities.Hospital;

/// The equipment page's pictures: every piece shows its own, not one shape in eight colours.
public sealed class HospitalEquipmentIconsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Writes one character a pixel, row by row, '#' where alpha is above zero, and drops the
    /// colour: a red and a blue disc of the same size give equal strings.
    /// </summary>
    private static string Outline(Sprite icon)
    {
        var t = icon.Texture;
        var mask = new System.Text.StringBuilder();
        for (var y = 0; y < t.Height; y++)
        for (var x = 0; x < t.Width; x++)
            mask.Append(t.GetPixel32(x, y).A > 0 ? '#' : '.');
        return mask.ToString();
    }

    [Fact]
    public void EveryPieceOfEquipmentHasAnOutlineOfItsOwn()
    {
        var hospital = new GameObject("Hospital").AddComponent<HospitalManager>();
        HospitalViews.Fill(hospital);
        Assert.Equal(8, hospital.upgrades.Count);
        var outlines = hospital.upgrades.Select(u => Outline(u.icon!)).ToList();
        // Each outline is counted in the full list, itself included, so exactly one match means
        // that no other piece shares it.
        foreach (var (upgrade, outline) in hospital.upgrades.Zip(outlines))
            Assert.True(outlines.Count(o => o == outline) == 1, $"{upgrade.name} has the outline of another piece");
    }

    [Fact]
    public void EquipmentWithoutAPictureIsAClearError()
    {
        // The name has no painter, and the message must carry it so that the missing piece can be
        // found.
        var error = Assert.Throws<ArgumentException>(() => HospitalEquipmentIcons.Painter("Crutch", new Color32(1, 2, 3, 255)));
        Assert.Contains("Crutch", error.Message);
    }
}
