namespace Kivora.App.Core;

/// <summary>One posted event: who posted it, what happened, and the payload that goes with its type.</summary>
public sealed record KRNotification(object? Sender, NotificationType Type, object? Data = null);
