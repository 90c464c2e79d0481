namespace Kivora.Games.Game67;

/// <summary>A decoration that spins at its own speed and breathes.</summary>
public sealed class Game67RotatingItem : Component
{
    public int _speed { get; private set; }

    protected override void OnStart()
    {
        _speed = World.Random.Range(90, 250);
        Node.Scale = new Vector2(0.3f);
        Node.ScaleTo(World.Random.Range(0.5f, 0.8f), 0.6f).PingPong();
    }

    protected override void OnFrame() => Node.Angle += Time.Delta * _speed;
}
