using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game152;

/// <summary>A glass tube on the board: its balls, bottom first, and the cork that closes it when it is sorted.</summary>
public sealed class G152Tube : Component, ISortHolder
{
    /// <summary>The height of a ball's slot, and of the raised place above the tube's mouth.</summary>
    public const float SlotStep = 124;

    /// <summary>The glass, and the room for a raised ball above it, which also takes the taps.</summary>
    public const float GlassWidth = 140;
    public const float GlassHeight = 530;
    public const float Width = 150;
    public const float Height = 670;

    /// <summary>How far the glass's middle lies below the tube's, leaving room above it.</summary>
    public const float GlassDrop = 70;

    private const float LowestSlot = -GlassDrop - 187;
    private const float RaisedHeight = 270;

    /// <summary>The tube's number in board order.</summary>
    public int Index { get; internal set; }

    public Node plug { get; internal set; } = null!;

    /// <summary>The balls as they stand in the tube, the top one last.</summary>
    public List<G152Ball> balls { get; } = [];

    /// <summary>Whether the tube ignores taps for a moment after balls were sent to it.</summary>
    public bool IsResting { get; private set; }

    /// <summary>Where the ball in a slot stands, on the board.</summary>
    public Vector2 Slot(int slot) => Node.AnchoredPosition + new Vector2(0, LowestSlot + SlotStep * slot);

    /// <summary>Where a ball waits above the tube, on the board.</summary>
    public Vector2 Raised => Node.AnchoredPosition + new Vector2(0, RaisedHeight);

    public G152Ball? Top => balls.Count > 0 ? balls[^1] : null;

    public void Rest(float seconds)
    {
        IsResting = true;
        this.After(seconds, () => IsResting = false);
    }

    public void Close(bool closed)
    {
        if (closed && !plug.Active)
        {
            plug.Active = true;
            plug.ScaleTo(1, 0.25f).From(0.4f).Ease(Ease.OutBack);
        }
        else if (!closed)
        {
            plug.Active = false;
        }
    }
}
