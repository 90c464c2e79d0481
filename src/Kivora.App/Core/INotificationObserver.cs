namespace Kivora.App.Core;

/// <summary>Something that follows notifications for as long as it lives.</summary>
public interface INotificationObserver
{
    bool IsAlive { get; }
}
