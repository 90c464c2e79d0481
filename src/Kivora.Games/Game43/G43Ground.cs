namespace Kivora.Games.Game43;

/// <summary>A patch of ground with a worm peeping out and a word on a sign.</summary>
public sealed class G43Ground : Component
{
    private const float WormScale = 0.8f;
    private const float RockDegrees = 5;
    private const float RockSeconds = 1.2f;
    private const float FadeSeconds = 0.15f;
    private const float HideSeconds = 0.08f;
    private const float ShineScale = 1;

    /// <summary>What the ground shows, scaled to the size of the grid's cells.</summary>
    public Node body { get; internal set; } = null!;

    public Image worm { get; internal set; } = null!;
    public Node highlight { get; internal set; } = null!;

    /// <summary>The card that carries the word; it turns golden while the ground asks for its owl.</summary>
    public Shape card { get; internal set; } = null!;

    public Text labelText { get; internal set; } = null!;
    public G43Shine shine { get; internal set; } = null!;

    public Action<G43Ground>? OnClickHandler { get; set; }

    /// <summary>The word on the ground and the group that it was dealt for.</summary>
    public G43Deal Deal { get; private set; } = new("", "");

    private bool _isEnabled = true;

    public void SetData(G43Deal deal)
    {
        Deal = deal;
        worm.Node.Scale = new Vector2(WormScale);
        worm.Node.RotateTo(RockDegrees, RockSeconds).Delay(Random.Range(0.05f, 2.36f)).Ease(Ease.InOutSine).PingPong();
        labelText.Value = deal.Word;
        Node.FadeTo(1, FadeSeconds).From(0);
    }

    public void Select() => ShowLit(isLit: true);

    public void Deselect() => ShowLit(isLit: false);

    public void OnClick()
    {
        if (_isEnabled)
            OnClickHandler?.Invoke(this);
    }

    private void ShowLit(bool isLit)
    {
        highlight.Active = isLit;
        card.Toned(isLit ? Palette.Reward : Palette.Card);
    }

    public void HideWorm() => worm.Node.Active = false;

    public void HideGround() => Node.ScaleTo(0, HideSeconds);

    public void GroundShine() => shine.ShineStart(ShineScale);

    public bool IsAvailable() => _isEnabled;

    public void SetAsEnabled() => _isEnabled = true;

    public void SetAsDisabled() => _isEnabled = false;
}
