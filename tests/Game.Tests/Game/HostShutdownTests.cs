using System.Runtime.CompilerServices;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Game;

/// What a host hands to a static is let go when the host shuts down: kept, it would hold that host's world, and one
/// process running many tests would carry the worlds of all the tests before.
public sealed class HostShutdownTests
{
    public static TheoryData<string> Holders => ["waiting popup", "popup history", "leaving listener", "survival broadcaster"];

    [Theory]
    [MemberData(nameof(Holders))]
    public void WhatAHostGaveAStaticIsGoneAfterItShutDown(string holder)
    {
        var held = HeldByAStatic(holder);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(held.IsAlive, $"The {holder} still holds its object after the host shut down.");
    }

    // Out of line, so that no reference of the held object stays on this frame's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HeldByAStatic(string holder)
    {
        var dataDir = Directory.CreateTempSubdirectory("shutdown-").FullName;
        try
        {
            using var host = new HeadlessHost(new HostOptions { DataDir = dataDir, LogToFile = false });
            return new WeakReference(Give(holder));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static object Give(string holder)
    {
        switch (holder)
        {
            case "waiting popup":
                var popup = new GameplayPopupsController.NotDisposablePopup();
                GameplayPopupsController.AddPopup(popup);
                return popup;
            case "popup history":
                var shown = new GameplayPopupsController.InitialPopup();
                GameplayPopupsController.popupHistory.Push(shown);
                return shown;
            case "leaving listener":
                var listener = new Listener();
                AutoSavingManager.leavingGame += listener.Heard;
                return listener;
            default:
                return SurvivalContextsBroadcaster.instance;
        }
    }

    private sealed class Listener
    {
        public void Heard() { }
    }
}
