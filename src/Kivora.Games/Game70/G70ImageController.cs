namespace Kivora.Games.Game70;

/// <summary>The pictures to count on the wheel: group k holds k pictures in rows, and one group shows at a time.</summary>
public sealed class G70ImageController : Component
{
    private const float FadeSeconds = 0.1f;
    private const float Faded = 0.01f;

    /// <summary>Entry k - 1 holds k pictures.</summary>
    public List<Node> numbersObject { get; } = [];

    /// <summary>The group being shown; none while a ball flies.</summary>
    public Node? Shown { get; private set; }

    public void SetData(int count, Sprite? picture)
    {
        ClearQuestion();
        var group = numbersObject[count - 1];
        foreach (var item in group.Children)
            item.Get<Image>().Sprite = picture;
        group.Active = true;
        group.After(FadeSeconds, () => group.FadeTo(1, FadeSeconds));
        Shown = group;
    }

    public void ClearQuestion()
    {
        foreach (var group in numbersObject)
        {
            group.CancelTweens();
            group.Alpha = Faded;
            group.Active = false;
        }
        Shown = null;
    }
}
