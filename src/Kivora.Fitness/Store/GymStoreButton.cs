namespace Kivora.Fitness;

/// <summary>A trainer, a costume or a place in the store: its picture, and a tick and a bright border while chosen.</summary>
public sealed class GymStoreButton : Component
{
    internal Image picture = null!;
    internal GymTrainerPortrait? portrait;
    internal Node tick = null!;
    internal Shape border = null!;
    private int id;

    public Action<int>? OnButtonClicked { get; set; }

    public int Id => id;

    public bool IsSelected => tick.Active;

    /// <summary>Shows a trainer in a costume over the picture, drawn from the model.</summary>
    public void ShowTrainer(int trainer, int costume) => portrait?.Show(trainer, costume);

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
