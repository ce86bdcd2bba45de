/*
 * Builds two pieces of interface in code: the banner for due notifications and the small picture
 * of a gathered resource. Register hands the builder of the picture to the resource system under
 * the module folder path, while NotificationsContent calls Banner directly and gives the result to
 * the local notifications manager. Both builders also connect the components to the objects they
 * drive.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The banner a due notification shows in: a light plate at the top with the title over the body.
public static class NotificationViews
{
    private static readonly Color Plate = new(0.95f, 0.96f, 0.98f, 0.97f);
    private static readonly Color Ink = new(0.1f, 0.12f, 0.18f);

    // Above the main canvas and the screens on it.
    private const int OverScreens = 50;

    public const string GATHERED_MODULE = "ResourceGathered";

    public static void Register() => Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + GATHERED_MODULE, GatheredModule);

    // Beside the crosshair, small: the picture of what was just gathered.
    private static GameObject GatheredModule()
    {
        var module = ViewKit.Area("ResourceGatheredModule", null, new Vector2(0.53f, 0.52f), new Vector2(0.58f, 0.58f));
        var animator = module.AddComponent<ResourceGatheredAnimator>();
        animator.image = ViewKit.Picture("Picture", module.Transform, Vector2.Zero, Vector2.One, Color.White);
        // The picture lies near the middle of the play view and must not catch touches or clicks.
        animator.image.RaycastTarget = false;
        // Starts hidden; the animator's SetElement enables it when a request comes on screen.
        animator.image.Enabled = false;
        module.AddComponent<ResourceGatheredModule>().resourceGatherSpot = animator;
        return module;
    }

    public static GameObject Banner() => Templates.Build(() =>
    {
        var holder = ViewKit.FullScreen("DeliveredNotification");
        var canvas = holder.AddComponent<Canvas>();
        canvas.SortingOrder = OverScreens;
        var scaler = holder.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1280f, 1024f);
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        // The banner has a canvas of its own, which needs its own raycaster for the button to
        // receive clicks.
        holder.AddComponent<GraphicRaycaster>();
        // The corners are fractions of the parent: the plate takes 40 percent of the width,
        // centred, and 9 percent of the height.
        var plate = ViewKit.Area("Banner", holder.Transform, new Vector2(0.3f, 0.9f), new Vector2(0.7f, 0.99f));
        plate.AddComponent<Image>().Color = Plate;
        var banner = holder.AddComponent<DeliveredNotificationBanner>();
        // The component sits on the holder and switches only the plate, so it stays active itself
        // while no banner shows.
        banner.banner = plate;
        ViewKit.Picture("Accent", plate.Transform, new Vector2(0.02f, 0.15f), new Vector2(0.1f, 0.85f), new Color(0.98f, 0.7f, 0.2f));
        banner.text = ViewKit.Label("Text", plate.Transform, new Vector2(0.12f, 0.05f), new Vector2(0.98f, 0.95f), "", 24, Ink);
        banner.button = plate.AddComponent<Button>();
        // Finds the image added to the plate above, so that step has to come first.
        banner.button.TargetGraphic = plate.GetComponent<Image>();
        return holder;
    });
}
