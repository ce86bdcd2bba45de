namespace App.Demos;

/// <summary>A promised moment reached and pictured the first time it comes, so the picture shows the story whatever the
/// machine's speed.</summary>
public static class DemoMoment
{
    public static void Show(string checkpoint)
    {
        if (DemoCheckpoints.Reached.Contains(checkpoint)) return;
        DemoCheckpoints.Reach(checkpoint);
        DemoPicture.Take();
    }
}
