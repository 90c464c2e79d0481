namespace Kivora.Games.Game70;

/// <summary>The ball, which carries the counted number. One push sends it off, and a steady push keeps it going.</summary>
public sealed class G70ThrowObject : GamePiece
{
    /// <summary>The first push, and the push of every fixed step, in screen heights.</summary>
    private const float Launch = 22;

    private const float Thrust = 2.05f;

    public int type { get; set; } = 1;

    /// <summary>Whether the ball has been thrown.</summary>
    public bool setDataPass { get; private set; }

    public Vector2 dir { get; private set; }
    public Body2D body { get; internal set; } = null!;
    public Text numberText { get; internal set; } = null!;

    public void SetData(float angle)
    {
        numberText.Value = $"{type}";
        dir = Angles.Direction(angle);
        body.AddForce(dir * World.ScreenSize.Y * Launch);
        setDataPass = true;
    }

    protected override void OnPlayFixedStep()
    {
        if (setDataPass)
            body.AddForce(dir * World.ScreenSize.Y * Thrust);
    }
}
