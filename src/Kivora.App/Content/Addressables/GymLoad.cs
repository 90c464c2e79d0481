namespace Kivora.App.Content;

/// <summary>
/// One kind of fitness content: the callback of the latest request and the handle of the latest load. A new request
/// takes over the callback, so that a load that an earlier request began answers the latest requester.
/// </summary>
public sealed class GymLoad<T>(string kind)
{
    public string Kind => kind;

    public Action<T>? Callback { get; internal set; }

    public GymHandle? Handle { get; internal set; }

    /// <summary>Hands the kept load back; nothing when there is none or it is released already.</summary>
    public void Release()
    {
        if (Handle is { IsValid: true } handle)
            handle.Release();
    }
}

/// <summary>A load of fitness content that is kept until it is released.</summary>
public sealed class GymHandle(string debugName)
{
    public string DebugName => debugName;

    public bool IsValid { get; private set; } = true;

    /// <summary>What arrived: released with the handle when it holds pictures.</summary>
    public object? Result { get; internal set; }

    internal void Release()
    {
        IsValid = false;
        switch (Result)
        {
            case Sprite sprite:
                sprite.Release();
                break;
            case IEnumerable<Sprite> sprites:
                foreach (var sprite in sprites)
                    sprite.Release();
                break;
        }
        Result = null;
    }
}

/// <summary>An animation clip's keyframes as stored: the clip's key and its JSON text.</summary>
public sealed record GymClipData(string Key, string Json);
