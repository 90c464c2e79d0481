namespace Kivora.Games.Shared.Spelling;

/// <summary>A letter that the child taps to type it into the next box.</summary>
public sealed class LetterButton : Component
{
    public const float AppearSeconds = 0.5f;

    public SlabButton button { get; internal set; } = null!;
    public Text contentText { get; internal set; } = null!;

    /// <summary>The part of the button that is sized to its cell.</summary>
    public Node face { get; internal set; } = null!;

    public string contentString { get; private set; } = "";

    /// <summary>Its place in the order of creation: the word's letters come first.</summary>
    public int indexSelf { get; private set; }

    public Action<LetterButton>? ButtonClicked { get; set; }

    /// <summary>Whether it has been typed, and waits to be taken back.</summary>
    public bool IsUsed => !button.Interactable;

    public void SetData(string letter, int index, float side)
    {
        Node.Scale = Vector2.Zero;
        face.Scale = new Vector2(side / SpellingTemplates.LetterSide);
        contentString = letter;
        contentText.Value = letter;
        indexSelf = index;
    }

    public void Appear() => Node.ScaleTo(1, AppearSeconds).Ease(Ease.OutBack);

    public void ButtonClick() => ButtonClicked?.Invoke(this);

    public void ButonClickValid()
    {
        contentText.Node.Alpha = 0;
        button.Interactable = false;
    }

    public void BackButtonPress()
    {
        contentText.Node.Alpha = 1;
        button.Interactable = true;
    }

    public void Disappear() => Node.ScaleTo(0, AppearSeconds).Then(Node.Destroy);
}
