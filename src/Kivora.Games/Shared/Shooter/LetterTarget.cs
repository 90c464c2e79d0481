namespace Kivora.Games.Shared;

/// <summary>One slot of a board: a disc with a letter, which a ball can hit.</summary>
public sealed class LetterTarget : Component
{
    /// <summary>The radius of the disc's picture, in its pixels.</summary>
    public const float Radius = 112;

    private const float WobbleDegrees = 10;
    private const float WobbleSeconds = 0.1f;
    private const float OutlineWidth = 8;

    private static readonly Color Ink = Color.Parse("#0039a9");

    /// <summary>A ball has hit it while it still had its letter.</summary>
    public event Action<LetterTarget>? ShootValue;

    public required Node Disc { get; init; }
    public required Image Stain { private get; init; }
    public required Text textObj { get; init; }

    /// <summary>Whether it stays up when its letter has been hit, or is taken away.</summary>
    public required bool StaysWhenHit { private get; init; }

    /// <summary>Its letter; null while it is empty and once it has been used.</summary>
    public char? currentValue { get; private set; }

    public void SetData(char? letter)
    {
        this.CancelTweens();
        currentValue = letter;
        Stand(letter is not null);
        Stain.Node.Active = false;
        textObj.Tinted(Ink).OutlineWidth = 0;
        textObj.Value = $"{letter}";
    }

    public void ShootAction(Color paint)
    {
        if (currentValue is null && StaysWhenHit)
            return;
        GameAssets.Play("splat");
        Stain.Tinted(paint).Node.Active = true;
        Stain.ScaleTo(1, 0.15f).From(0.3f).Ease(Ease.OutBack);
        if (currentValue is not null)
            ShootValue?.Invoke(this);
    }

    public void CorrectShoot()
    {
        currentValue = null;
        textObj.Tinted(AnswerLine.Green).OutlineWidth = OutlineWidth;
        Feedback.Sparkle(this, 1.6f * Radius);
        if (StaysWhenHit)
            this.After(0.3f, () => textObj.Value = "");
        else
            this.After(0.2f, () => Wobble(times: 6).Then(() => Stand(false)));
    }

    public void WrongShoot()
    {
        currentValue = null;
        Feedback.Verdict(this, isRight: false, seconds: 3, size: 100, new Vector2(0.75f * Radius));
    }

    /// <summary>The letter that was due: it turns red and its target wobbles.</summary>
    public void ShowCorrectAnswer()
    {
        textObj.Tinted(AnswerLine.Red);
        this.After(0.2f, () => Wobble(times: 4));
    }

    private Tween Wobble(int times) => Disc.Shake(WobbleDegrees, WobbleSeconds, times);

    private void Stand(bool isUp) => Disc.Active = Node.Get<SphereCollider3D>().Enabled = isUp;
}
