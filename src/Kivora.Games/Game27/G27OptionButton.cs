namespace Kivora.Games.Game27;

/// <summary>A picture button: plain, picked (amber), green when it was rightly picked, red when wrongly.</summary>
public sealed class G27OptionButton : Component
{
    private static readonly Tone Picked = new(Color.Rgb(0xFFB347), Color.Rgb(0xE0851A), Palette.Text);

    public SlabButton slab { get; internal set; } = null!;
    public Image itemImage { get; internal set; } = null!;

    public string imageName { get; private set; } = "";

    public bool _isSelected { get; private set; }

    /// <summary>What a tap on the button does; set by the screen.</summary>
    public Action<G27OptionButton>? OnClickHandler { get; set; }

    public void SetData(string picture)
    {
        imageName = picture;
        itemImage.Sprite = GameAssets.Sprite(picture);
        Node.ScaleTo(1, 0.2f).From(0);
    }

    public void OnClick() => OnClickHandler?.Invoke(this);

    public void Select(bool isSelected)
    {
        _isSelected = isSelected;
        slab.Tone = isSelected ? Picked : Palette.Card;
    }

    public void SetAsGreen() => slab.Tone = Palette.Go;

    /// <summary>A pick that was wrong, judged: it leaves the colour of a pick for the wrong one.</summary>
    public void SetAsWrong() => slab.Tone = Palette.Stop;

    /// <summary>A shown picture, picked or not, once a wrong choice has been seen: it turns red before it falls.</summary>
    public void SetAsRed() => slab.Tone = Palette.Stop;

    /// <summary>After a second the button drops out of the screen, turning to one side.</summary>
    public void Falldown(float after)
    {
        this.After(
            after,
            () =>
            {
                const float seconds = 0.35f;
                var side = World.Random.Range(0, 2) == 1 ? 1 : -1;
                var screen = World.ScreenSize;
                Node.MoveYTo(Node.Position.Y - screen.Y, seconds).Ease(Ease.InQuint);
                Node.MoveXTo(Node.Position.X + side * screen.X / 2, seconds).Ease(Ease.InQuint);
                Node.RotateTo(side * 45, seconds);
            }
        );
    }
}
