/*
 * Turns a phase change into a banner on the main canvas. DayPhaseChanged picks fight or explore,
 * the day number completes a translation key, and the translated text is split into quotation and
 * author before ShowText fills a fresh copy of the template. Nothing here keeps or removes the
 * banner; ShowText only returns it to its caller.
 */
using System.Globalization;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The banner at each change of the survival phase: the night's call to fight or the day's call to build, with the
/// day's quotation and its author below.
public class SurvivalMissionPopups : Behaviour
{
    public const string FIGHT_TITLE_KEY = "army.popup.fight.title";
    public const string EXPLORE_TITLE_KEY = "army.popup.explore.title";
    public const string FIGHT_TITLE = "The night has come. Time to fight!";
    public const string EXPLORE_TITLE = "It's daylight. Time to build!";

    public GameObject? popupTemplate;
    public SurvivalManager? survival;

    protected override void Awake() => survival = GetComponent<SurvivalManager>();

    public void DayPhaseChanged()
    {
        // Without a manager on this object, the explore banner is shown.
        if (survival != null && survival.IsCombatTime()) ShowFightPopup();
        else ShowExplorePopup();
    }

    public void ShowFightPopup() => ShowText(TranslationsManager.Translate(FIGHT_TITLE_KEY, FIGHT_TITLE), GetTextForKey(GetFightPopupKey));

    public void ShowExplorePopup() => ShowText(TranslationsManager.Translate(EXPLORE_TITLE_KEY, EXPLORE_TITLE), GetTextForKey(GetExplorePopupKey));

    public static string GetFightPopupKey(int day) => "army.popup.fight." + day.ToString(CultureInfo.InvariantCulture);

    public static string GetExplorePopupKey(int day) => "army.popup.explore." + day.ToString(CultureInfo.InvariantCulture);

    /// The day's mission as the quotation (in its quotation marks) and its author.
    public static string[] GetTextForKey(Func<int, string> key)
    {
        // The cast drops the fraction, so 2.9 passed days give a key ending in 2; with no day
        // context the key ends in 0.
        var passed = SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>()?.fullPassedTime ?? 0f;
        return SplitMission(TranslationsManager.Translate(key((int)passed), ""));
    }

    /// <summary>
    /// Cuts at a quotation mark followed by a space: "Hold on" Ann becomes "Hold on" and Ann. Text
    /// without that pair stays one piece, which ShowText treats as no mission.
    /// </summary>
    public static string[] SplitMission(string text)
    {
        var pieces = text.Split("\" ");
        // The split takes the quotation's closing mark with it.
        if (pieces.Length > 1) pieces[0] += "\"";
        return pieces;
    }

    public GameObject? ShowText(string title, string[] mission)
    {
        if (popupTemplate == null) return null;
        var canvas = Manager.GetIfPresent<CanvasManager>()?.canvas;
        var banner = Instantiate(popupTemplate);
        if (canvas != null)
        {
            // Passing false keeps the template's local layout instead of its world position.
            banner.Transform.SetParent(canvas.Transform, false);
            // First among its siblings, the banner draws behind the canvas's other children.
            banner.Transform.SetAsFirstSibling();
        }
        if (banner.Transform is RectTransform rect)
        {
            // Puts the left and right edges on the anchors; the vertical offsets stay.
            rect.OffsetMin = rect.OffsetMin with { X = 0 };
            rect.OffsetMax = rect.OffsetMax with { X = 0 };
        }
        SetChildText(banner, 0, title);
        // Needs two pieces, not both empty; otherwise both labels are blanked, overwriting any
        // text in the template.
        var hasMission = mission.Length >= 2 && !(mission[0].Length == 0 && mission[1].Length == 0);
        SetChildText(banner, 1, hasMission ? mission[0] : "");
        SetChildText(banner, 2, hasMission ? mission[1] : "");
        return banner;
    }

    /// <summary>
    /// The template's child order matters: title, quotation, author. A missing child or label is
    /// skipped, and inactive labels are filled too.
    /// </summary>
    private static void SetChildText(GameObject banner, int index, string text)
    {
        if (index >= banner.Transform.ChildCount) return;
        var label = banner.Transform.GetChild(index).GameObject.GetComponentInChildren<Text>(true);
        if (label != null) label.Value = text;
    }
}
