namespace Kivora.App.Game;

/// <summary>A row of hearts, lost from the right.</summary>
public sealed class HealthBar : Component
{
    private const float HeartSize = 62;
    private const float Step = 72;
    private const float Padding = 20;
    private const float FarewellSeconds = 1;

    private readonly List<Node> hearts = [];
    private Node? place;

    public int HeartsLeft => hearts.Count;

    internal void Open(int count, Sprite? heartSprite, Node? place)
    {
        Node.DestroyChildren();
        hearts.Clear();
        Node.Active = true;
        Node.Width = count * Step + 2 * Padding;
        this.place = place;
        for (var i = 0; i < count; i++)
        {
            var position = new Vector2((i - (count - 1) / 2f) * Step, 3);
            Node.Add(Ui.Icon("theme/heart-empty", HeartSize).At(position));
            hearts.Add(Node.Add(Ui.Icon(heartSprite ?? Art.Sprite("theme/heart"), HeartSize).At(position)).Node);
        }
    }

    /// <summary>Takes a heart. The last one is carried to the middle of the screen before it goes.</summary>
    internal void Decrease(Action lastOneGone)
    {
        if (hearts is not [.., var heart])
            return;
        hearts.Remove(heart);
        if (hearts.Count > 0)
        {
            Burst(heart);
            return;
        }
        this.ScaleTo(2, 0.5f);
        this.MoveTo(World.ScreenSize / 2, FarewellSeconds)
            .Ease(Ease.OutQuint)
            .Then(() =>
            {
                Burst(heart);
                this.After(FarewellSeconds, lastOneGone);
            });
    }

    // The place may slide in with the board. The bar only follows it, so that the game's tweens are not its own.
    protected override void OnLateFrame()
    {
        if (place is not null && hearts.Count > 0)
            Node.Position = place.Position;
    }

    private static void Burst(Node heart)
    {
        heart.ScaleTo(1.5f, 0.1f).Then(() => heart.ScaleTo(0, 0.4f).Ease(Ease.InBack));
        heart.FadeTo(0, 0.3f).Delay(0.2f);
    }
}
