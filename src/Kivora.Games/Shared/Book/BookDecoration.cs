namespace Kivora.Games.Shared;

/// <summary>Makes a decoration of a picture book come alive: it fades in, then twinkles, sways and breathes without end.</summary>
public sealed class BookDecoration : Component
{
    protected override void OnStart()
    {
        var random = World.Random;
        Node.FadeTo(1, 1).From(0).Then(Twinkle);
        Node.RotateTo(random.Range(90f, 270f), random.Range(1f, 2f))
            .Delay(random.Range(0f, 1f))
            .Ease(Ease.InBounce)
            .PingPong();
        Node.ScaleTo(random.Range(0.5f, 1f), random.Range(1f, 2f))
            .Delay(random.Range(0f, 1f))
            .Ease(Ease.InBounce)
            .PingPong();
    }

    private void Twinkle()
    {
        var random = World.Random;
        Node.FadeTo(0.3f, 0.7f)
            .Delay(random.Range(2f, 3f))
            .Ease(Ease.InBounce)
            .Then(() => Node.FadeTo(1, 1).Delay(random.Range(0.5f, 1f)).Ease(Ease.InBounce).Then(Twinkle));
    }
}
