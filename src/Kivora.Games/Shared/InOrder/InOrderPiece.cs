namespace Kivora.Games.Shared.InOrder;

/// <summary>A piece of a board tapped in order: it shows one entry of the pool and takes one tap once it is in view.</summary>
public abstract class InOrderPiece : Component
{
    /// <summary>The place in the pool of what it shows.</summary>
    public int Rank { get; private set; }

    public Text label { get; internal set; } = null!;

    public Action<InOrderPiece>? OnClickHandler { get; set; }

    /// <summary>The scale at which it fills its place on the board.</summary>
    public float FullScale { get; set; } = 1;

    /// <summary>Whether it takes a tap: only once it has come into view, and only once.</summary>
    public bool IsActive { get; protected set; }

    /// <summary>Shows the entry and brings the piece into view; it takes taps once it is there.</summary>
    public void SetData(string shown, int rank)
    {
        Rank = rank;
        label.Value = shown;
        Appear();
    }

    public void OnClick()
    {
        if (OnClickHandler is null || !IsActive)
            return;
        IsActive = false;
        OnClickHandler(this);
    }

    /// <summary>Stops taking taps.</summary>
    public void Close() => IsActive = false;

    protected abstract void Appear();

    /// <summary>Goes away as a right tap.</summary>
    public abstract void Pop();

    /// <summary>Goes away with the board after a wrong tap.</summary>
    public abstract void Leave();
}
