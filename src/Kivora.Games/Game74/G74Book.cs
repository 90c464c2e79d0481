namespace Kivora.Games.Game74;

/// <summary>A book labelled with a word class; cards of that class are dragged onto it.</summary>
public sealed class G74Book : Component
{
    private const float LightSeconds = 1;

    /// <summary>The glow behind the book after a drop: its first child.</summary>
    public Image responseObject { get; internal set; } = null!;

    public Text contentText { get; internal set; } = null!;

    public string GroupName { get; private set; } = "";

    public void SetData(string group)
    {
        GroupName = group;
        contentText.Value = GameAssets.Upper(group);
    }

    public void CorrectAnimation() => Light("right-light");

    public void WrongAnimation() => Light("wrong-light");

    private void Light(string picture)
    {
        responseObject.CancelTweens();
        responseObject.Sprite = GameAssets.Sprite(picture);
        responseObject.Node.Active = true;
        responseObject.Node.ScaleTo(1, 0.2f).From(0.8f).Ease(Ease.OutBack);
        responseObject.After(LightSeconds, () => responseObject.Node.Active = false);
    }
}
