namespace Kivora.Games.Game38;

/// <summary>One face on a machine's strip. Fillers that roll past before the question's faces take no taps.</summary>
public sealed class G38Band : Component
{
    public const float Width = 140;
    public const float Height = 402;

    private const float MarkSize = 110;
    private static readonly Vector2 MarkPlace = new(0, -115);

    private Node? mark;

    public Image Content { get; internal set; } = null!;

    public string ImgId { get; private set; } = "";

    /// <summary>Where a tap on the face goes; null on a filler.</summary>
    public Action<G38Band>? OnSelected { get; set; }

    /// <summary>Whether a tap on this face has been taken, so that a second one does nothing.</summary>
    public bool IsTapped { get; set; }

    public void Initialize(string id)
    {
        ImgId = id;
        Content.Sprite = GameAssets.Sprite(id);
    }

    public void SetRight() => mark ??= Feedback.Mark(this, isRight: true, MarkSize, MarkPlace);

    public void SetWrong() => mark ??= Feedback.Mark(this, isRight: false, MarkSize, MarkPlace);

    public void OnClicked() => OnSelected?.Invoke(this);
}
