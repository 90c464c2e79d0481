namespace Kivora.Fitness;

/// <summary>A trainer, a costume or a place in the store: its picture, and a tick and a bright border while chosen.</summary>
public sealed class GymStoreButton : Component
{
    internal Image picture = null!;
    internal Node tick = null!;
    internal Shape border = null!;
    private int id;

    public Action<int>? OnButtonClicked { get; set; }

    public int Id => id;

    public bool IsSelected => tick.Active;

    public void SetData(int id, Sprite? sprite)
    {
        this.id = id;
        picture.Sprite = sprite;
        SetStatus(false);
    }

    public void SetStatus(bool status)
    {
        tick.Active = status;
        border.Color = status ? Palette.Reward.Face : Palette.Card.Edge;
    }

    internal void Pressed() => OnButtonClicked?.Invoke(id);
}
