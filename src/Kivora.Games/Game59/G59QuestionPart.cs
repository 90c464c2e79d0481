namespace Kivora.Games.Game59;

/// <summary>A slot of the picture's grid: it shows its part of the picture, or a gap while the part is missing.</summary>
public sealed class G59QuestionPart : Component
{
    public Image Content { get; internal set; } = null!;
    public Node Gap { get; internal set; } = null!;

    /// <summary>The grid cell, row by row from the top left.</summary>
    public int Id { get; private set; }

    /// <summary>The part of the picture that the slot shows; the zero rectangle while it is empty.</summary>
    public Rect rt { get; private set; }

    public bool IsEmpty => rt == default;

    /// <summary>Called with the cell when a part is dropped on the slot while it is empty.</summary>
    public Action<int>? OnDropped { get; set; }

    public void SetData(int cell, Sprite? picture, Rect part, Action<int> onDropped)
    {
        (Id, OnDropped) = (cell, onDropped);
        Show(picture, part);
    }

    /// <summary>Takes the part that fits it.</summary>
    public void Success(Sprite? picture, Rect part) => Show(picture, part);

    /// <summary>Something was let go over the slot.</summary>
    public void Dropped()
    {
        if (IsEmpty)
            OnDropped?.Invoke(Id);
    }

    private void Show(Sprite? picture, Rect part)
    {
        rt = part;
        Content.Sprite = part == default ? null : picture?.Region($"{picture.Name}-{Id}", part);
        Content.Node.Alpha = part == default ? 0 : 1;
        Gap.Active = part == default;
    }
}
