using System.Globalization;
using Common.Managers;

namespace Gameplay;

/// The wardrobe's seven daily themes, one per day of the week from Sunday.
public static class DressupEvents
{
    private static readonly string[] Names = ["Sunday best", "Back to work", "Sports day", "Party night", "Beach day", "Festival", "Winter fair"];

    private static readonly string[] Descriptions =
    [
        "Dress up in your finest for a quiet Sunday.",
        "A neat look for the start of the week.",
        "Trainers on: today is all about moving.",
        "Shine bright: the party starts at sunset.",
        "Sun hats and light clothes for the shore.",
        "Colours and jewellery for the festival.",
        "Warm hats and boots for the winter fair.",
    ];

    public const string NameKeyPrefix = "dressup.event.name.";
    public const string DescriptionKeyPrefix = "dressup.event.description.";

    public static string Name(int day) => Text(NameKeyPrefix, day, Names);

    public static string Description(int day) => Text(DescriptionKeyPrefix, day, Descriptions);

    // The downloaded texts are keyed by the event day itself; the built-in ones cycle through the week.
    private static string Text(string prefix, int day, string[] fallbacks) =>
        TranslationsManager.Translate(prefix + day.ToString(CultureInfo.InvariantCulture), fallbacks[((day % 7) + 7) % 7]);
}
