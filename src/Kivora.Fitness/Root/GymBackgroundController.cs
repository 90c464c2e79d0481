namespace Kivora.Fitness;

/// <summary>The picture behind the trainer, the map that the child picks in the store, with a tint over it.</summary>
public sealed class GymBackgroundController : KRBaseComponent
{
    /// <summary>Where the store lifts the picture, which is as much taller than the screen.</summary>
    public const float Lifted = 300;

    private const float MovedUp = 500;

    internal Image backgroundImg = null!;
    internal Node filter = null!;

    /// <summary>The id of the picture on screen, not of one still on its way.</summary>
    public int Id { get; private set; }

    public void SetBackground(int id, Action? onComplete) =>
        KRAddressablesManager.instance.GymLoadBackground(
            id,
            sprite =>
            {
                Id = id;
                backgroundImg.Sprite = sprite;
                onComplete?.Invoke();
            }
        );

    public void SetStatus(bool status) => Node.Active = status;

    public void SetFilterStatus(bool status) => filter.Active = status;

    public void SetPosition(float pos) => backgroundImg.At(0, pos);

    public void MoveBackgroundUp() => SetPosition(MovedUp);

    public void MoveBackgroundDown() => SetPosition(0);
}
