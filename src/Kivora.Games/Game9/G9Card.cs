using Kivora.Games.Shared;

namespace Kivora.Games.Game9;

/// <summary>A card of the stack, or one of the four look-alikes that the child chooses from.</summary>
public sealed class G9Card : PictureCard
{
    protected override float LiftedScale => 1.05f;
    protected override (float Lowest, float Highest) ThrowHeights => (1.3f, 1.5f);

    /// <summary>Spins in to the stack from somewhere beside the screen, at a speed of its own.</summary>
    public void FlyIn()
    {
        var seconds = Random.Range(0.3f, 1.5f);
        Node.Position = World.ScreenSize * new Vector2(Random.Chance(0.5f) ? 1.5f : -1.5f, Random.Range(-0.5f, 1.5f));
        this.FadeTo(1, 0.1f);

        // The top card is thrown soon after it lands; slowing down lets its picture be made out earlier.
        this.MoveAnchoredTo(Vector2.Zero, seconds).Ease(Ease.OutCubic);
        cardBackground.RotateBy(360, seconds).Ease(Ease.OutCubic);
    }

    /// <summary>
    /// Marks the card as the one that was shown: green if the child found it, and red once the card wrongly tapped has
    /// shaken.
    /// </summary>
    public void MarkShown(bool wasFound) =>
        cardBackground.Sprite = GameAssets.Sprite(wasFound ? "Green-Choice" : "Red-choice");

    public void TurnDownCard() => Flip(() => ShowSide(isFaceUp: false), turned: null);
}
