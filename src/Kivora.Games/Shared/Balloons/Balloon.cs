namespace Kivora.Games.Shared.Balloons;

/// <summary>A balloon with a number that falls down the screen and bursts when the child's piece hits it.</summary>
public sealed class Balloon : Component
{
    private const float FadeSeconds = 1;
    private const int MostTilt = 10;

    /// <summary>The splash of water that flies out of a balloon hit right, where the game has one.</summary>
    public G31AnimatedImage waterAnimation { get; internal set; } = null!;

    /// <summary>The balloon's skin tearing apart.</summary>
    public G31AnimatedImage bubbleAnimation { get; internal set; } = null!;

    public Text numberText { get; internal set; } = null!;

    /// <summary>The looks that a balloon may wear.</summary>
    public IReadOnlyList<Sprite?> balloonSprites { get; internal set; } = [];

    internal Image img { get; set; } = null!;

    public int number { get; private set; }

    /// <summary>Whether a hit on it counts: from <see cref="SetData"/> until it is judged.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether it has fallen out of play and is fading away.</summary>
    public bool IsFading { get; private set; }

    public int GetNum() => number;

    /// <summary>Shows a number on a balloon of a random look, tilted a little, ready to be hit.</summary>
    public void SetData(int value)
    {
        number = value;
        img.Sprite = balloonSprites[Random.Range(0, balloonSprites.Count)];
        img.Node.Active = true;
        numberText.Value = $"{value}";
        waterAnimation.Node.Active = bubbleAnimation.Node.Active = false;
        Node.Angle = Random.Range(-MostTilt, MostTilt);
        isInteractable = true;
    }

    /// <summary>Bursts, splashing where <paramref name="splashes"/>, and goes after <paramref name="seconds"/>.</summary>
    public void SetAsCorrect(float seconds, bool splashes) => Burst(seconds, splashes, () => Node.Destroy());

    /// <summary>Bursts like <see cref="SetAsCorrect"/>, but is only switched off, to be shown again.</summary>
    public void SetAsCorrectTutorial(float seconds, bool splashes) =>
        Burst(seconds, splashes, () => Node.Active = false);

    /// <summary>Bursts without a splash, and goes at once.</summary>
    public void SetAsWrong(float seconds) => Burst(seconds, splashes: false, () => Node.Destroy());

    /// <summary>Fades away below the screen, and goes.</summary>
    public void FadeAway()
    {
        IsFading = true;
        Node.FadeTo(0, FadeSeconds).Then(() => Node.Destroy());
    }

    private static void Play(G31AnimatedImage frames, float seconds)
    {
        frames.SetFirstSprite();
        frames.StartAnimation(seconds, hide: true);
    }

    private void Burst(float seconds, bool splashes, Action after)
    {
        isInteractable = false;
        numberText.Value = "";
        img.Node.Active = false;
        if (splashes)
            Play(waterAnimation, seconds);
        Play(bubbleAnimation, seconds);
        this.After(
            seconds,
            () =>
            {
                if (Node.IsActiveInTree)
                    after();
            }
        );
    }
}
