namespace Kivora.Games.Game105;

/// <summary>A category zone: its picture with the category's name below. Its first child is its trigger.</summary>
public sealed class G105CategorySet : Component
{
    public int category { get; private set; }

    public Image zone { get; internal set; } = null!;

    public Text categoryName { get; internal set; } = null!;

    public G105CollidersObject collider { get; internal set; } = null!;

    /// <summary>Shows the category on the zone, and has its trigger take the category's pictures.</summary>
    public void SetData(int type, string name)
    {
        category = type;
        collider.type = type;
        zone.CancelTweens();
        zone.Sprite = GameAssets.Sprite($"c{type}");
        categoryName.Value = name;
    }

    /// <summary>Lights up at once for a picture that landed in it, and goes back after a moment.</summary>
    public void ShowRight() => Flash("r", 0, G105CollidersObject.FlashSeconds);

    /// <summary>Lights up as the zone that a throw missed, for as long as its reveal stands.</summary>
    public void WrongAnswer() => Flash("w", Feedback.RevealDelay, Feedback.RevealEnds - Feedback.RevealDelay);

    private void Flash(string look, float after, float seconds)
    {
        zone.CancelTweens();
        zone.After(
            after,
            () =>
            {
                zone.Sprite = GameAssets.Sprite($"c{category}{look}");
                zone.Node.Punch(1.1f, 0.3f);
                zone.After(seconds, () => zone.Sprite = GameAssets.Sprite($"c{category}"));
            }
        );
    }
}
