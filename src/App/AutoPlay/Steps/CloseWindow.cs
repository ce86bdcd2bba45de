using System.Collections;
using Platform.Hosting;

namespace App.AutoPlay.Steps;

/// <summary>Notes what the next session must find, then closes the window as a player does.</summary>
public static class CloseWindow
{
    public static IEnumerator Play(AutoPlayRun run, string dataFolder)
    {
        run.Begin("closing the window");
        if (PlaceAndThings.Note() is { } notes) notes.Write(dataFolder);
        else run.Fault("there was no player in a world to take notes of before closing the window");
        WindowHost.RequestClose();
        yield break;
    }
}
