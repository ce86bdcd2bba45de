namespace Platform.Notifications;

/// <summary>A group notifications are shown in, registered once by the game.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
