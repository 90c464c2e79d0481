namespace Kivora.Games.Game37;

/// <summary>One letter cell: a fixed letter of a word, a gap in it, or a letter tile that the child moves.</summary>
public sealed class G37Letter : Component
{
    /// <summary>The side of the template's cell; a set scales its cells from it.</summary>
    public const float TemplateSize = 220;

    public Node DefaultBg { get; internal set; } = null!;
    public Node SelectableBg { get; internal set; } = null!;
    public Text QuestionMark { get; internal set; } = null!;
    public Text Content { get; internal set; } = null!;

    /// <summary>The letter, or <see cref="Game37GameViewModel.Gap"/> for a gap.</summary>
    public string data { get; private set; } = " ";

    /// <summary>Whether it is a tile of the tray, which the child moves.</summary>
    public bool selectable { get; private set; }

    /// <summary>The tray place of a tile, or a cell's place in its word; a placed tile's place in the word it fills.</summary>
    public int index { get; set; }

    /// <summary>Where a tile rests on the tray, in the tray's space.</summary>
    public Vector2 startPosition { get; set; }

    /// <summary>The word bar of a cell, or of the gap that a tile fills.</summary>
    public G37WordBar? Bar { get; set; }

    /// <summary>Whether a tile stands in a gap.</summary>
    public bool used { get; set; }

    /// <summary>Whether a tile may still be moved: until its word is solved.</summary>
    public bool interactable { get; set; } = true;

    public bool IsGap => data == Game37GameViewModel.Gap;

    public void SetData(int place, bool isTile, string letter)
    {
        (index, selectable, data) = (place, isTile, letter);
        Content.Value = letter;
        Content.Node.Alpha = 0;
        updateData();
    }

    /// <summary>Shows a gap as its question mark, a tile on its pressable face, and a word's letter on a card.</summary>
    public void updateData()
    {
        QuestionMark.Node.Parent!.Active = IsGap;
        Content.Node.Active = !IsGap;
        SelectableBg.Active = selectable && !IsGap;
        DefaultBg.Active = !selectable && !IsGap;
        Content.Color = selectable ? Color.White : Palette.Text;
    }

    public void TextAppear() => Content.Node.FadeTo(1, 0.2f);

    /// <summary>A tile that made its word right turns into one of the word's own letters.</summary>
    public void SetRight()
    {
        interactable = false;
        selectable = false;
        updateData();
    }
}
