namespace Kivora.Games.Game43;

/// <summary>An owl on the branch with its group's name on a sign; it rocks while it waits, and its eyes tell a verdict.</summary>
public sealed class G43Owl : Component
{
    private const float RockDegrees = 3;
    private const float RockSeconds = 1.8f;
    private const float EyesSeconds = 0.6f;
    private const float LabelSeconds = 0.15f;
    private const float ShineScale = 2;

    /// <summary>The size of a sign's name when the names of the board are short enough.</summary>
    public const float LargestLabel = 40;

    public Image owl { get; internal set; } = null!;
    public Image eyeImage { get; internal set; } = null!;
    public Image tableBgImage { get; internal set; } = null!;
    public Text labelText { get; internal set; } = null!;
    public G43Shine shine { get; internal set; } = null!;

    public Action<G43Owl>? OnClickHandler { get; set; }

    /// <summary>Whether a tap reaches the handler.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>The name of the owl's group, as its sign shows it.</summary>
    public string Group { get; private set; } = "";

    private string _happySprite = "";
    private string _sadSprite = "";
    private Tween? _beingNormal;

    public void Reset(int owlIndex)
    {
        Deselect();
        Group = "";
        labelText.Value = "";
        eyeImage.Node.Active = false;
        _happySprite = $"owl-happy-{owlIndex + 1}";
        _sadSprite = $"owl-sad-{owlIndex + 1}";
        owl.Sprite = GameAssets.Sprite($"owl-{owlIndex + 1}");
    }

    /// <summary>Turns the sign over to a new group's name, written at the size that the board's signs share.</summary>
    public void SetData(string label, float size)
    {
        Group = label;
        labelText.Node.CancelTweens();
        labelText
            .Node.ScaleTo(0, LabelSeconds)
            .Then(() =>
            {
                labelText.Value = label;
                labelText.FontSize = size;
                labelText.Node.ScaleTo(1, LabelSeconds);
            });
    }

    /// <summary>Whether the owl's sign is lit, as it is while the owl asks for its grounds.</summary>
    public bool IsSelected { get; private set; }

    public void Select() => ShowSign(isLit: true);

    public void Deselect() => ShowSign(isLit: false);

    public void OnClick()
    {
        if (IsEnabled)
            OnClickHandler?.Invoke(this);
    }

    public void BeHappy() => ShowEyes(_happySprite);

    public void BeSad() => ShowEyes(_sadSprite);

    public void ShineOwl() => shine.ShineStart(ShineScale);

    public void SetAsEnabled() => IsEnabled = true;

    public void SetAsDisabled() => IsEnabled = false;

    /// <summary>Rocks gently to and fro for good, each owl from a moment of its own.</summary>
    public void StartRocking()
    {
        owl.Node.CancelTweens();
        owl.Node.Angle = 0;
        owl.Node.RotateTo(RockDegrees, RockSeconds).Delay(Random.Range(0.05f, 2.36f)).Ease(Ease.InOutSine).PingPong();
    }

    /// <summary>Stops the rocking, upright, so that a shake starts from rest.</summary>
    public void StopRocking()
    {
        owl.Node.CancelTweens();
        owl.Node.Angle = 0;
    }

    protected override void OnStart() => StartRocking();

    private void ShowSign(bool isLit)
    {
        IsSelected = isLit;
        tableBgImage.Sprite = GameAssets.Sprite(isLit ? "sign-lit" : "sign");
    }

    private void ShowEyes(string sprite)
    {
        _beingNormal?.Cancel();
        eyeImage.Sprite = GameAssets.Sprite(sprite);
        eyeImage.Node.Active = true;
        _beingNormal = this.After(EyesSeconds, () => eyeImage.Node.Active = false);
    }
}
