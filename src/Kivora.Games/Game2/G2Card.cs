using Kivora.Games.Shared;

namespace Kivora.Games.Game2;

/// <summary>A card of either deck, which lies face down until its turn comes.</summary>
public sealed class G2Card : PictureCard
{
    public const int ThemeCount = 4;

    private static readonly Vector2 BadgePlace = new(-150, 170);

    protected override float LiftedScale => 1.3f;
    protected override (float Lowest, float Highest) ThrowHeights => (-0.5f, 1.5f);

    public void SetData(string picture, int cardTheme)
    {
        SetData(picture);
        cardBack = GameAssets.Sprite($"{cardTheme}-1c");
        cardFront = GameAssets.Sprite($"{cardTheme}c");
        ShowSide(isFaceUp: false);
    }

    /// <summary>A right card wears its tick as it spins away; a wrong one shakes, and the cross is on the button.</summary>
    public void ShowVerdict(bool isRight)
    {
        if (isRight)
            Feedback.Mark(this, isRight, size: 210, BadgePlace);
        else
            this.ShakeNo();
    }
}
