namespace Kivora.App.Competition;

/// <summary>One answer on the result card: how many chose it, a bar of their share, and its colour.</summary>
public sealed class AnswerOptionsTemplate : Component
{
    internal static readonly Color RightColor = Color.Rgb(0x6FBE44);
    internal static readonly Color WrongColor = Color.Rgb(0xED4040);
    internal static readonly Color OtherColor = Color.Rgb(0xCECECE);

    /// <summary>Covers the part of the bar that nobody's share reaches.</summary>
    public Image fillImage { get; internal set; } = null!;

    public Graphic optionColorImage { get; internal set; } = null!;
    public Graphic? answerColor { get; internal set; }
    public Text optionCount { get; internal set; } = null!;
    public Text? optionText { get; internal set; }
    public Text? optionText2 { get; internal set; }
    public Image? optionImage { get; internal set; }

    /// <summary>The tick of the right answer or the cross of the child's wrong one.</summary>
    public Image sign { get; internal set; } = null!;

    public void SetText(string? text, int userCount, int totalAnswer, bool isCorrect, bool isSelected)
    {
        KRLogManager.Log($"IS CORRECT : {isCorrect}");
        optionText?.Value = text ?? "";
        optionText2?.Value = text ?? "";
        Fill(userCount, totalAnswer, isCorrect, isSelected);
    }

    public void SetImage(Sprite? picture, int userCount, int totalAnswer, bool isCorrect, bool isSelected)
    {
        optionImage?.Sprite = picture;
        Fill(userCount, totalAnswer, isCorrect, isSelected);
        answerColor?.Color = optionColorImage.Color;
    }

    /// <summary>The part of the bar that stays covered: all but the option's share.</summary>
    public static float CoverOf(int userCount, int totalAnswer, bool isCorrect)
    {
        if (totalAnswer <= 0)
            return isCorrect ? 0 : 1;

        var cover = 1 - (float)userCount / totalAnswer;

        // The right answer always stands out, even when nobody chose it.
        return isCorrect && cover >= 1 ? 0 : cover;
    }

    public static Color ColorOf(bool isCorrect, bool isSelected) =>
        isCorrect ? RightColor
        : isSelected ? WrongColor
        : OtherColor;

    private void Fill(int userCount, int totalAnswer, bool isCorrect, bool isSelected)
    {
        optionCount.Value = $"{userCount}";
        fillImage.FillAmount = CoverOf(userCount, totalAnswer, isCorrect);
        optionColorImage.Color = ColorOf(isCorrect, isSelected);
        sign.Node.Active = isCorrect || isSelected;
        sign.Sprite = Art.Sprite(isCorrect ? "theme/tick" : "theme/cross");
    }
}
