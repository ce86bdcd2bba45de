/*
 * Does all its work in one pass on the fifth Update, then idles. The order matters: the pack
 * settings are written before the offers module is told its model has arrived, and the picture
 * folder is made before the PNGs go into it. Only then is the pack manager asked whether pack 0 is
 * due, and its screen pushed.
 */
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.Storage;
using States;

namespace App.Demos;

/// <summary>Sets up two starter packs as the backend would, paints their pictures into the picture folder in place
/// of the download, and opens the first pack once it is due.</summary>
public sealed class StarterPacksDemoDriver : Behaviour
{
    private int frame;

    protected override void Update()
    {
        // The count equals 5 on a single frame, so a manager missing then means no second try.
        if (++frame != 5) return;
        var offers = Manager.Get<ModelManager>()?.GetModule<OfferSettingsModule>();
        var packs = Manager.Get<DynamicOfferPackManager>();
        if (offers == null || packs == null) return;
        var settings = offers.settings;
        settings.SetInt(OfferSettingsModule.keyNrOfDynamicStarterPacks(), 2);
        settings.SetString(OfferSettingsModule.keyDynamicStarterButtonImage(), "button.png");
        settings.SetString(OfferSettingsModule.keyDynamicRewards(0), "9:1|8:2");
        settings.SetString(OfferSettingsModule.keyDynamicRewards(1), "20:1");
        for (var i = 0; i < 2; i++)
        {
            // Gives pack0.png and pack1.png, the names painted below.
            settings.SetString(OfferSettingsModule.keyDynamicBackgroundImage(i), "pack" + i + ".png");
            settings.SetInt(OfferSettingsModule.keyDynamicAvailability(i), 3 * 3600);
        }
        offers.OnModelDownloaded();
        DynamicOfferPackManager.CreatePathIfDontExist();
        Paint("button.png", new Color32(250, 200, 40, 255), new Color32(220, 60, 60, 255));
        Paint("pack0.png", new Color32(40, 90, 170, 255), new Color32(250, 200, 40, 255));
        Paint("pack1.png", new Color32(120, 50, 150, 255), new Color32(90, 200, 120, 255));
        if (packs.ShouldShowStarterPack(0)) Manager.Get<StateMachineManager>()?.PushState<DynamicStarterPackState>();
    }

    // A sunburst in the pack's two colours.
    private static void Paint(string name, Color32 back, Color32 rays)
    {
        const int size = 128;
        var pixels = new Color32[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Atan2 plus pi runs from 0 to two pi, scaled to 0 to 12: twelve wedges, odd ones
                // rays. At x = y = 96 the angle is pi/4, giving 7.5, floored to 7, a ray.
                var angle = MathF.Atan2(y - size / 2f, x - size / 2f);
                pixels[y * size + x] = ((int)MathF.Floor((angle + MathF.PI) * 6f / MathF.PI) & 1) == 0 ? back : rays;
            }
        AtomicFile.Write(Path.Combine(DynamicOfferPackManager.PictureFolder, name), ImageCodec.EncodePng(size, size, pixels));
    }
}
