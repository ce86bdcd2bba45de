/*
 * Titles a chapter from its number: 2 looks up "cooking.chapter2" and falls back on "Chapter 2",
 * while levelsHolder receives its level buttons.
 */
using Platform.UI;

namespace Cooking;

/// A chapter block of the level list.
public class CookingChapter : Behaviour
{
    public Transform? levelsHolder;
    public Text? text;
    public string baseName = "Chapter ";

    public void SetName(int chapterNumber)
    {
        if (text != null) text.Value = Common.Managers.TranslationsManager.Translate("cooking.chapter" + chapterNumber, baseName + chapterNumber);
    }
}
