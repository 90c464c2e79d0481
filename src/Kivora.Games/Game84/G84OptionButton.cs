namespace Kivora.Games.Game84;

/// <summary>A number tile. A new number brings the other face, so that the child sees it has changed.</summary>
public sealed class G84OptionButton : Component
{
    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.4f;
    private const float RockDegrees = 10;
    private const float RockSeconds = 0.1f;
    private const int RockTimes = 4;
    private const float WrongSeconds = 1;

    public Text numberText { get; internal set; } = null!;
    public Image face { get; internal set; } = null!;

    public int number { get; private set; }

    public Action<G84OptionButton>? OnClickHandler { get; set; }

    public bool isEnabled { get; private set; } = true;

    /// <summary>The face that the next new number brings: "button" when true, "button-2" otherwise.</summary>
    private bool turnValue;

    /// <summary>Whether the tile stands on the board with a number, not shrunk away.</summary>
    public bool IsStanding { get; private set; }

    /// <summary>Shows the number and grows the tile in.</summary>
    public void SetData(int number)
    {
        Show(number);
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
    }

    public void OnClick()
    {
        if (isEnabled)
            OnClickHandler?.Invoke(this);
    }

    /// <summary>Shrinks the tile away; it takes no more taps until a new number comes.</summary>
    public void ShrinkAway()
    {
        (isEnabled, IsStanding) = (false, false);
        Node.ScaleTo(0, ShrinkSeconds).Ease(Ease.InBack);
    }

    /// <summary>Rocks the tile, which takes no taps for a second.</summary>
    public void SetAsWrong()
    {
        if (!isEnabled)
            return;
        isEnabled = false;
        Node.RotateTo(RockDegrees, RockSeconds).PingPong(RockTimes).Then(() => Node.Angle = 0);
        Node.After(
            WrongSeconds,
            () =>
            {
                if (IsStanding)
                    isEnabled = true;
            }
        );
    }

    /// <summary>Grows the tile back with a new number on its other face.</summary>
    public void ChangeText(int number)
    {
        Show(number);
        Node.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
        isEnabled = true;
        face.Sprite = GameAssets.Sprite(turnValue ? "button" : "button-2");
        turnValue = !turnValue;
    }

    private void Show(int number)
    {
        this.number = number;
        numberText.Value = number < 0 ? "" : $"{number}";
        IsStanding = true;
    }
}
