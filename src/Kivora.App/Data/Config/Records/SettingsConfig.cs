namespace Kivora.App.Data;

/// <summary>The few numbers that the server sets.</summary>
public sealed class SettingsConfig(LenientJson data)
{
    private const int DefaultTimeOut = 60;

    /// <summary>Profile pictures are numbered from 1 to this.</summary>
    public int userAvatarsMaxIndex { get; init; } = data["userAvatarsMaxIndex"].Int;

    /// <summary>A game's intro card offers another game only on the paths above this one.</summary>
    public int gameRefreshDisableIndex { get; init; } = data["gameRefreshDisableIndex"].Int;

    /// <summary>The seconds that a server call may take.</summary>
    public int requestTimeOutValue { get; init; } =
        data["requestTimeOutValue"].Int is > 0 and var seconds ? seconds : DefaultTimeOut;
}
