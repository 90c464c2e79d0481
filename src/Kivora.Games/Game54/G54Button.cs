using Kivora.Games.Shared;

namespace Kivora.Games.Game54;

/// <summary>A picture of the grid on its tile, turned by quarter turns; it takes one tap.</summary>
public sealed class G54Button : Component
{
    private const float GrowSeconds = 0.35f;
    private const float BadgeShare = 0.5f;

    public ChoiceButton button { get; internal set; } = null!;

    /// <summary>The picture's number.</summary>
    public int index { get; private set; }

    /// <summary>The sample's number.</summary>
    public int correctIndex { get; private set; }

    /// <summary>The picture's quarter turns, anticlockwise.</summary>
    public int quarterTurns { get; private set; }

    public bool isInteractable { get; private set; }

    /// <summary>Whether the child has found this copy of the sample.</summary>
    public bool isFound { get; private set; }

    public Image contentImage => button.Picture!;

    public Action<G54Button>? ButtonClicked { get; set; }

    /// <summary>The side that the template builds a button at; the grid scales it to its cells.</summary>
    public const float BuiltSide = 200;

    /// <summary>Shows a picture on a button of the given side, turned by a random number of the allowed quarter turns.</summary>
    public void SetData(int number, int sample, int degreeCount, float side, RandomSource random)
    {
        (index, correctIndex) = (number, sample);
        contentImage.Sprite = GameAssets.Sprite(Game54GameViewModel.GridSprite(number));
        quarterTurns = random.Range(0, degreeCount);
        contentImage.Node.Angle = 90 * quarterTurns;
        isInteractable = true;
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(side / BuiltSide, GrowSeconds).Ease(Ease.OutBack);
    }

    /// <summary>A copy of the sample shows in the sample's colours; another picture shakes under its cross.</summary>
    public void ButtonClick()
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        if (index == correctIndex)
        {
            isFound = true;
            CorrectAnswer();
            Feedback.Verdict(this, isRight: true, size: Node.Width * BadgeShare);
        }
        else
        {
            Feedback.Verdict(this, isRight: false, size: Node.Width * BadgeShare, seconds: 1.2f);
            contentImage.Node.Shake(degrees: 15, secondsEach: 0.05f, times: 4);
        }
        ButtonClicked?.Invoke(this);
    }

    public void Lock() => isInteractable = false;

    public void CorrectAnswer() =>
        contentImage.Sprite = GameAssets.Sprite(Game54GameViewModel.SampleSprite(correctIndex));

    public void DisappearAnimation() => Node.ScaleTo(0, GrowSeconds).Ease(Ease.InBack).Then(Node.Destroy);
}
