using Kivora.Games.Shared;

namespace Kivora.Games.Game29;

/// <summary>A turned shadow and two look-alike shapes; the child taps the shape that casts it, as often as a minute allows.</summary>
public sealed class Game29SceneController : QuickChoiceScene<Game29GameManager>
{
    private const float FadeSeconds = 0.5f;
    private const float GlideSeconds = 0.7f;
    private const float GlideAlpha = 0.7f;
    private const float SettleSeconds = 0.2f;
    private const float BeforeCheer = 0.3f;
    private const float ShakeDegrees = 7;
    private const float ShakeEach = 0.15f;
    private const int Shakes = 5;
    private const float DropFade = 0.5f;
    private const float DropSeconds = 0.6f;
    private const float DropDepth = 900;
    private const int TurnStep = 30;
    private const int TurnSteps = 11;

    /// <summary>The shadow on show.</summary>
    public Image RightImg { get; internal set; } = null!;

    /// <summary>The first and the second shape of the pair, on their buttons.</summary>
    public List<ChoiceButton> Shapes { get; } = [];

    /// <summary>The shadow's turn in degrees: a step of 30 from 30 to 330, never upright.</summary>
    public float rightRotation { get; private set; }

    /// <summary>The copy of the tapped shape that glides onto the shadow.</summary>
    public Image? ImgForAnim { get; private set; }

    protected override GameSetup Setup =>
        base.Setup with
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(330, 1640),
        };

    private Game29GameViewModel gvm => gm.gvm;
    private IEnumerable<Image> Pictures => [RightImg, .. Shapes.Select(shape => shape.Picture!)];

    public void FirstSelected() => Selected(0);

    public void SecondSelected() => Selected(1);

    protected override void OnCountdownEnded()
    {
        foreach (var picture in Pictures)
            picture.Node.Alpha = 0;
        SlideBoardIn();
    }

    protected override void ShowQuestion()
    {
        RightImg.Sprite = GameAssets.Sprite(gvm.rightShadow);
        Shapes[0].SetData(1);
        Shapes[0].Picture!.Sprite = GameAssets.Sprite(gvm.firstImgStr);
        Shapes[1].SetData(2);
        Shapes[1].Picture!.Sprite = GameAssets.Sprite(gvm.secondImgStr);
        rightRotation = TurnStep * Random.Range(1, TurnSteps + 1);
        RightImg.Node.Angle = rightRotation;
        foreach (var picture in Pictures)
            picture.FadeTo(1, FadeSeconds);
        this.After(FadeSeconds, OpenInput);
    }

    private void Selected(int index)
    {
        if (!TakeAnswer())
            return;
        var tapped = Shapes[index];
        var name = index == 0 ? gvm.firstImgStr : gvm.secondImgStr;
        var isRight = gm.CheckAnswer(name);
        Mark(tapped, isRight, Shapes[1 - index]);
        var copy = Glide(tapped.Picture!);
        copy.MoveTo(RightImg.Node.Position, GlideSeconds)
            .Then(() => copy.FadeTo(1, SettleSeconds).Then(() => (isRight ? (Action)Settled : Rejected)()));
    }

    /// <summary>A copy of the shape stands in for it and glides onto the shadow, turning as the shadow is turned.</summary>
    private Image Glide(Image shape)
    {
        var copy = gameBoard.Add(Ui.Image(shape.Sprite).Named("ImgForAnim").Sized(shape.Node.Width, shape.Node.Height));
        copy.Node.Position = shape.Node.Position;
        ImgForAnim = copy;
        shape.FadeTo(0, 0.1f);
        copy.FadeTo(GlideAlpha, GlideSeconds);
        copy.RotateTo(rightRotation, GlideSeconds);
        return copy;
    }

    private void Settled() =>
        this.After(
            BeforeCheer,
            () =>
            {
                gm.HudUpdater();
                GameAssets.PlayVerdict(isRight: true);
                PuzzleParticleController.BurstOver(RightImg);
                FadeOutAll();
            }
        );

    private void Rejected()
    {
        GameAssets.PlayVerdict(isRight: false);
        ImgForAnim!.Shake(ShakeDegrees, ShakeEach, Shakes).Then(Drop);
    }

    // The shape falls behind the buttons and out of sight: it does not fit.
    private void Drop()
    {
        var copy = ImgForAnim!;
        copy.Node.SiblingIndex = 0;
        copy.FadeTo(0, DropFade);
        copy.MoveLocalYTo(copy.Node.LocalPosition.Y - DropDepth, DropSeconds)
            .Then(() =>
            {
                copy.Node.Destroy();
                FadeOutAll();
            });
    }

    private void FadeOutAll()
    {
        if (ImgForAnim is { Node.IsAlive: true } copy)
            copy.FadeTo(0, FadeSeconds).Then(copy.Node.Destroy);
        foreach (var picture in Pictures)
            picture.FadeTo(0, FadeSeconds);
        this.After(
            FadeSeconds,
            () =>
            {
                foreach (var shape in Shapes)
                    shape.Reset();
                gm.CreateQuestion();
            }
        );
    }
}
