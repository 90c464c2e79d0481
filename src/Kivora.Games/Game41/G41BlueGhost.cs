namespace Kivora.Games.Game41;

/// <summary>A ghost that floats in its place with a word, and that the child taps to have the gun shoot it.</summary>
public sealed class G41BlueGhost : Component
{
    private const float FloatReach = 10;
    private const float FadeSeconds = 0.1f;
    private const float BackAfter = 0.45f;

    /// <summary>The ghost's looks, of which one shows.</summary>
    public List<Node> ghostList { get; } = [];

    /// <summary>The labels that carry its word.</summary>
    public List<Text> textList { get; } = [];

    public Action<G41BlueGhost>? OnClickHandler { get; set; }

    /// <summary>The barrel's angle towards this ghost.</summary>
    public int zRotation { get; private set; }

    /// <summary>The beam's length towards this ghost.</summary>
    public int lazerLength { get; private set; }

    /// <summary>Its whole entry: the asked word, "-" and the word it carries.</summary>
    public string wordGroup { get; private set; } = "";

    /// <summary>Whether it floats, ready to be tapped.</summary>
    public bool IsEnabled { get; private set; }

    public string Word => textList[0].Value;

    public void SetData(string word, int rotation, int length)
    {
        wordGroup = word;
        foreach (var text in textList)
            text.Value = Game41GameViewModel.Answer(word);
        (zRotation, lazerLength) = (rotation, length);
        IsEnabled = true;
    }

    /// <summary>Shows one of its looks, and starts to float and fade in.</summary>
    public void Appear()
    {
        var look = Random.Range(0, ghostList.Count);
        foreach (var (i, node) in ghostList.Index())
            node.Active = i == look;
        Node.Alpha = 0;
        Float();
    }

    public void OnClick()
    {
        if (!IsEnabled || OnClickHandler is null)
            return;
        Node.CancelTweens();
        IsEnabled = false;
        OnClickHandler(this);
    }

    public void Blink() => Node.FadeTo(0.5f, 0.1f).PingPong(3);

    /// <summary>Takes taps again and, a moment later, floats on from where it is.</summary>
    public void SetAsEnabled()
    {
        IsEnabled = true;
        Node.After(BackAfter, Float);
    }

    private void Float()
    {
        var y = Node.LocalPosition.Y;
        Node.CancelTweens();
        Node.MoveLocalYTo(y + (Random.Chance(0.5f) ? FloatReach : -FloatReach), Random.Range(0.7f, 1f)).PingPong();
        Node.FadeTo(1, FadeSeconds);
    }
}
