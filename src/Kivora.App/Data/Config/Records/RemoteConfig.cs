namespace Kivora.App.Data;

/// <summary>The switches by which the server turns parts of the app on and off.</summary>
public sealed class RemoteConfig(LenientJson data)
{
    public bool isAdjustTrackingEnabled { get; init; } = data["isAdjustTrackingEnabled"].Bool;
    public bool isParentalZoneEnabled { get; init; } = data["isParentalZoneEnabled"].Bool;
    public bool isReportingEnabled { get; init; } = data["isReportingEnabled"].Bool;
    public bool isSocialSignInEnabled { get; init; } = data["isSocialSignInEnabled"].Bool;
    public bool isSuggestEnabled { get; init; } = data["isSuggestEnabled"].Bool;
}
