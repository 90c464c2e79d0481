using Kivora.Playtest;

namespace Kivora.Games.Game131;

/// <summary>
/// Reads the bar as a child does, the fruit and the lit arrow, and flicks a fruit of that kind that way; played badly,
/// it flicks a fruit of another kind, and then watches the right ones shown.
/// </summary>
public sealed class Game131Player : GamePlayer<Game131SceneController>
{
    private const float Reach = 260;
    private const float FlickSeconds = 0.12f;
    private bool hasLooked;

    private static readonly Vector2[] Ways = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];

    protected override void Act()
    {
        var bar = Game._infoBar;
        var still = Game.Fruits.Where(fruit => fruit.Node.Active && !fruit.IsFlying && !fruit.CheckStatus).ToList();
        if (still.Count == 0 || bar.questionImage.Sprite is not { } asked)
            return;
        if (!hasLooked)
        {
            Think();
            hasLooked = true;
        }
        var way = Ways[
            bar.arrows.Index().First(arrow => arrow.Item.Sprite == GameAssets.Sprite("selection-arrow")).Index
        ];
        var wasWell = PlaysWell;
        var fruit = Choose(still, fruit => fruit.image.Sprite == asked);
        var from = fruit.Node.Position;
        Driver.Swipe(from, from + way * Reach, FlickSeconds);
        Shot(wasWell ? "fruit flicked" : "wrong fruit flicked");
        Driver.WaitUntil(() => !fruit.IsFlying || IsOver, limit: 3);
        if (!wasWell)
            Driver.Wait(Feedback.RevealEnds);
    }
}
