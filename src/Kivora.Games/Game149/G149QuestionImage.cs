namespace Kivora.Games.Game149;

/// <summary>A task on a little planet with a face: the planet's picture, its eyes, and the task's text.</summary>
public sealed class G149QuestionImage : Component
{
    public Image Planet { get; internal set; } = null!;
    public Image eyes { get; internal set; } = null!;
    public Text userText { get; internal set; } = null!;

    /// <summary>Shows planet "1" to "7".</summary>
    public void SetData(int type) => Planet.Sprite = GameAssets.Sprite($"{type}");

    /// <summary>The face: as it is (0), happy (1) or sad (-1).</summary>
    public void SetEyes(int type)
    {
        var face = type switch
        {
            0 => "face-original",
            1 => "face-true",
            -1 => "face-wrong",
            _ => null,
        };
        if (face is not null)
            eyes.Sprite = GameAssets.Sprite(face);
    }
}
