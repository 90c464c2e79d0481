using Kivora.Playtest;

namespace Kivora.Games.Game53;

/// <summary>Reads the cake's tiers, colour and width, and taps the box that shows the same ones.</summary>
public sealed class Game53Player : GamePlayer<Game53SceneController>
{
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game._isEabled)
            return;
        Think(0.5f);
        if (!Game._isEabled)
            return;
        var cake = Game.images.Where(image => image.Node.Active).Select(Layer).ToHashSet();
        Tap(
            Choose(
                Game.boxes,
                box => box.images.Where(image => image.Node.Active).Select(Layer).ToHashSet().SetEquals(cake)
            )
        );
    }

    /// <summary>A tier as the eye takes it in: its colour, and its width against the others of its cake or its box.</summary>
    private static (string Color, int Width) Layer(Image image) =>
        (image.Sprite!.Name.Split('-')[0], (int)MathF.Round(image.Node.Size.X * image.Node.Scale.X / WidthStep));

    private const float WidthStep = 30;
}
